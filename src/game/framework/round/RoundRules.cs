using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>A clip and the folder that it is filed in.</summary>
public readonly record struct Clip(string Name, string Folder = "");

/// <summary>How long after the start countdown each seat presses start in a quick room, so that they take turns.</summary>
/// <param name="SecondsPerSeat">The step between the first seats.</param>
/// <param name="FirstSeats">How many seats take that step.</param>
/// <param name="LateSeconds">The rest wait their number plus this.</param>
public readonly record struct SeatDelays(float SecondsPerSeat, int FirstSeats, float LateSeconds)
{
    public static SeatDelays Short => new(2, 4, 3.5f);
    public static SeatDelays Long => new(3, 3, 4);

    public float Of(int seat) => seat < FirstSeats ? SecondsPerSeat * seat : seat + LateSeconds;
}

/// <summary>Everything in which one game's round differs from another's that is a number, a name or a switch.</summary>
public sealed record RoundRules
{
    public static Clip FailFanfare => new("MP3_dk_bb_failfare_01", "GameBooze");

    /// <summary>A multiple of 100; the bet's tier is added to it.</summary>
    public required int BaseCode { get; init; }

    public required Caption Title { get; init; }

    /// <summary>How to play it with a mouse.</summary>
    public required Caption Tip { get; init; }

    /// <summary>The game's picture in the hub.</summary>
    public required string Emblem { get; init; }

    public required Clip Music { get; init; }

    /// <summary>The music after an opponent was found, where that is another tune.</summary>
    public Clip? MatchMusic { get; init; }

    /// <summary>The sound at the end of play once <see cref="GoalAnswers"/> is reached.</summary>
    public Clip GoalFanfare { get; init; } = new("MP3_run_finish", "GameAction");

    /// <summary>With fewer answers than this, play ends with the fail fanfare.</summary>
    public int GoalAnswers { get; init; }

    // The timeline, in seconds.
    public required float TIME_GAME_LIMIT { get; init; }

    /// <summary>From the round's start to play. The 3-2-1 takes the first three seconds; the rest is the game's.</summary>
    public float TIME_GAME_COUNTDOWN { get; init; } = 3;

    /// <summary>Between two score records during play; 0 for a game that sends one whenever it scores.</summary>
    public float TIME_TICK_BROADCAST { get; init; }

    /// <summary>When the stopwatch sounds, counted back from the end of play.</summary>
    public float StopwatchSeconds { get; init; } = 3;

    /// <summary>From the end of play to the master's first offer of the result.</summary>
    public float FirstResultSeconds { get; init; } = 1;

    public float ResultRepeatSeconds { get; init; } = 1;
    public float ResultScreenSeconds { get; init; } = 2;
    public SeatDelays SeatDelays { get; init; } = SeatDelays.Short;

    // The score.
    public int PointsPerAnswer { get; init; } = 1000;

    /// <summary>Points in the score record for each second left when play ends early.</summary>
    public float TimeBonus { get; init; }

    /// <summary>What the game's own score plate adds for each such second, where that differs.</summary>
    public float? ShownTimeBonus { get; init; }

    /// <summary>What the message at the end of play counts for each answer, where that differs from the score.</summary>
    public int? NoticedPointsPerAnswer { get; init; }

    /// <summary>A score below this counts as 0.</summary>
    public int LeastScore { get; init; }

    /// <summary>The result's two buttons give the usual click.</summary>
    public bool ClicksOnResult { get; init; } = true;

    public bool OffersScoreItem { get; init; } = true;
    public bool OffersGoldBall { get; init; }

    /// <summary>How many stages a quick room climbs through, one a round; 0 for a game without.</summary>
    public int Stages { get; init; }

    // The money.
    /// <summary>False where the players place their own stakes during play, and the game writes the start log itself.</summary>
    public bool TakesStake { get; init; } = true;

    /// <summary>An advert is due after a result that this player only watched, as after one that it played.</summary>
    public bool DueAdvertAfterWatching { get; init; } = true;

    /// <summary>A loser may be offered an advert with a consolation on the way out.</summary>
    public bool OffersLossReward { get; init; }

    /// <summary>A bet that is played one against one refuses to start with a single player.</summary>
    public bool HasHeadToHeadGate { get; init; }

    // The messages.
    /// <summary>
    /// The ball sports' form of the round: it waits in state 0 and tells its money again each time it does, and its master
    /// sends the result only once, and not before the clock has run out for everyone.
    /// </summary>
    public bool IsStateDriven { get; init; }

    /// <summary>At the end of play and at the result, the score record goes out before the member record, not after it.</summary>
    public bool SendsScoreFirst { get; init; }

    /// <summary>Where the room is not matched one against one, the money goes out as the scene opens, and not only 2 s later.</summary>
    public bool AnnouncesMoneyAtOnce { get; init; } = true;

    /// <summary>The money goes out again as soon as the stake is taken.</summary>
    public bool AnnouncesStake { get; init; } = true;

    /// <summary>The master answers every member record with the round's state.</summary>
    public bool AnswersMemberRecords { get; init; } = true;

    /// <summary>A member record follows the waiting room's money, and answers a newcomer's first.</summary>
    public bool AnswersArrivals { get; init; }

    /// <summary>
    /// At a round's start the score record goes out between the member record and the state, before anything is reset:
    /// still waiting, with the last round's score. The fresh record follows as in every game.
    /// </summary>
    public bool TellsLastScoreAtStart { get; init; }

    /// <summary>
    /// Only the master takes in a change in the number of members. A phone that becomes master tells the room of every
    /// change since it last took one in.
    /// </summary>
    public bool OnlyMasterTakesMembers { get; init; }

    /// <summary>Offline the own member and score records come straight back, as a broadcast would.</summary>
    public bool EchoesOwnRecordsOffline { get; init; }

    /// <summary>At a round's start every player tells the room its state, and not the master alone.</summary>
    public bool EveryoneTellsStart { get; init; } = true;

    /// <summary>The records about oneself (member, score, state, money) go to the others only, with no echo.</summary>
    public bool TellsOthersOnly { get; init; }
}
