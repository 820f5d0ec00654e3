/*
 * Shows one player in a popup: portrait, nickname, level, club and a record of games, wins and
 * experience. Introduce sets the nickname and the points line, and one of the two Open methods
 * supplies the rest, from GameManager for the player's own profile or from a fetched account for
 * others. Both go through ShowRecord and then ShowLooks, which makes the popup visible. Open
 * leaves the nickname and points alone, so Introduce has to come first.
 */
using EightSeats.Core;
using EightSeats.Ui;
using static EightSeats.Meta.ProfileSheet;

namespace EightSeats.Meta;

/// <summary>The popup about one player of the ranking.</summary>
internal sealed class PlayerProfile : SceneObject
{
    private const float Height = 1060;

    private readonly Box popup;
    private readonly Portrait portrait;
    private readonly Image mImage_Guild;
    private readonly Text mText_nick;
    private readonly Text mText_Level;
    private readonly Text mText_Guild;
    private readonly Text mText_points;
    private readonly Text mText_Amountgame;
    private readonly Text mText_Count1st;
    private readonly Text mText_AmountPoint;
    private readonly Text mText_Rank;

    /// <summary>
    /// The close handler can use popup although it is assigned by this very expression, because it
    /// runs on a click, after the constructor is done.
    /// </summary>
    public PlayerProfile() =>
        popup = Add(Popup(Loc("Ranking_Player"), Width, Height,
            Stage(
                new Portrait(200).At(-240, 0).As(out portrait),
                Headline("", 58).AlignLeft().Sized(450, 84).At(160, 92).As(out mText_nick),
                Label("", 40).Tinted(Tone.Sun.Light).AlignLeft().Sized(450, 60).At(160, 16).As(out mText_Level),
                Sprite().Sized(116).At(-18, -82).As(out mImage_Guild),
                Headline("", 40).AlignLeft().Sized(330, 90).At(220, -82).As(out mText_Guild)).At(0, 274),
            Cells(1, 820, LinePitch,
                Line("star", Loc("Ranking_Points"), out mText_points),
                Line("flag", Loc("Ranking_Games"), out mText_Amountgame),
                Line("crown", Loc("Ranking_Wins"), out mText_Count1st),
                Line("bolt", Loc("Ranking_Exp"), out mText_AmountPoint),
                Line("medal", Loc("Ranking_ExpRank"), out mText_Rank)).At(0, -184),
            CloseButton(Width, Height).OnClick(() => popup!.Hide())));

    /// <param name="nickname">As the list shows it.</param>
    /// <param name="points">Null for anyone but the player.</param>
    public void Introduce(string nickname, string? points = null)
    {
        mText_nick.Value = nickname;
        mText_points.Value = points ?? "";
        // Switches the text's parent, the whole line with icon and caption, rather than leaving a
        // caption without a value. It is set either way, so a line hidden for one player returns
        // for the next who has points. An empty string still shows the line.
        mText_points.Parent!.Active = points != null;
    }

    public void Open(GameManager own)
    {
        // The record goes first because ShowLooks ends by showing the popup.
        ShowRecord(own.PLAYCOUNT, own.COUNT_WIN, own.EXP, own.EXP_RANK);
        ShowLooks(own.USER_AVATAR_IDX, own.USER_LEVEL, own.USER_FLAG, own.CLUB_NAME, own.CLUB_LEVEL);
    }

    /// <summary>
    /// The club's name and level come from the caller and are not read from the account. An account
    /// without a flag gets FlagSprite.None.
    /// </summary>
    public void Open(Fields account, string clubName, int clubLevel)
    {
        ShowRecord(account.Int("playcount"), account.Int("win"), account.Long("exp"), account.Int("exprank"));
        ShowLooks(account.Int("avata"), account.Int("level"), account.Int("flag", FlagSprite.None), clubName, clubLevel);
    }

    private void ShowRecord(int games, int wins, long exp, int expRank)
    {
        (mText_Amountgame.Value, mText_Count1st.Value) = ($"{games}", $"{wins}");
        (mText_AmountPoint.Value, mText_Rank.Value) = (this.ParsingNumber(exp), $"{expRank}");
    }

    private void ShowLooks(int avatar, int level, int flag, string clubName, int clubLevel)
    {
        (portrait.Avatar, portrait.Level, portrait.Flag) = (avatar, level, flag);
        // The number is printed as received and only the name lookup is clamped: level -1 reads
        // "Lv -1" with the name at index 0, and a level past the top keeps its number beside the
        // last name.
        mText_Level.Value = $"Lv {level} : {GameManager.strUserLevelName[Known(level)]}";
        (mText_Guild.Value, mImage_Guild.Sprite) = (clubName, EmblemOf(clubLevel));
        popup.Show();
    }
}
