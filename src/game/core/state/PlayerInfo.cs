namespace EightSeats.Core;

/// <summary>One of the eight room slots. After its member has left it keeps its values until they are overwritten.</summary>
public sealed class PlayerInfo(int slot)
{
    public int idx { get; } = slot;

    /// <summary>The rank by score, 0 for the leader, as of the last <see cref="GameManager.Calculate_Order"/>.</summary>
    public int order { get; set; } = slot;

    public UserInfo userInfo { get; set; } = new() { idx = slot };
    public ScoreInfo scoreInfo { get; set; } = new() { idx = slot };
}

/// <summary>The member in a slot.</summary>
public sealed record UserInfo
{
    public int idx { get; set; }
    public string id { get; set; } = "user_id";
    public string nickname { get; set; } = "user_nick";
    public int gender { get; set; } = (int)ENUM_USER_GENDER.FEMALE;
    public int avatar { get; set; }
    public int level { get; set; }

    /// <summary>The member's coins, as last reported.</summary>
    public long point { get; set; }

    public long diamond { get; set; }
    public long key { get; set; }
    public int club_level { get; set; }
    public string club_name { get; set; } = "club_name";

    /// <summary>1 once the member has announced itself in the current scene.</summary>
    public int ch_scene { get; set; }

    /// <summary>1 when the member takes part in the current round.</summary>
    public int Is_Played { get; set; }

    public string shortName => GameManager.Nick_Length(nickname);
    public bool IsFemale => avatar is < 8 or 17 or 19;
}

/// <summary>A slot's score in the current round.</summary>
public sealed record ScoreInfo
{
    public const int NoRing = -1;

    public int idx { get; set; }

    /// <summary>The game code under which the score was made.</summary>
    public int gameIdx { get; set; }

    /// <summary>The member's <see cref="ENUM_RACE_MODE"/> while the round counts, else 0.</summary>
    public int stateIdx { get; set; }

    /// <summary>Milliseconds played in this round.</summary>
    public int running_times { get; set; }

    public int mission_complete { get; set; }
    public int score_mission { get; set; }
    public int score_time { get; set; }
    public int score { get; set; }
    public int bonus_team_member { get; set; }
    public int bonus_team_mission { get; set; }
    public int bonus_rank { get; set; }
    public int bonus_captain { get; set; }
    public int bonus { get; set; }

    /// <summary>The ring the member wears. It travels with the nickname, not with the score.</summary>
    public int ring_item { get; set; } = NoRing;
}
