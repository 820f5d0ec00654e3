using EightSeats.Protocol;

namespace EightSeats.Net;

/// <summary>The kinds of room broadcast.</summary>
public static class Kinds
{
    // The room's own.
    public const string Nick = "Nick";
    public const string Enter = "Enter";
    public const string ClubInfo = "ClubInfo";

    // A round's.
    public const string Start = RoomBroadcasts.Start;
    public const string GameMatch = "GameMatch";
    public const string GameId = "GameId";
    public const string UserInfo = "UserInfo";
    public const string ScoreInfo = "ScoreInfo";
    public const string Result = RoomBroadcasts.Result;
    public const string Is_Game = "Is_Game";
    public const string ChangeScene = "ChangeScene";

    // Single games'.
    public const string ScoreInfo2 = "ScoreInfo2";
    public const string MoneyRef = "MoneyRef";
    public const string Pass = "Pass";
    public const string Shoes = "Shoes";
    public const string Bettings = DiceTable.Bettings;
    public const string Dices = "Dices";
    public const string BoozeScene = "BoozeScene";
    public const string Option = "Option";
    public const string Table = "Table";
    public const string Table2 = "Table2";

    public static KindFamilies FamilyOf(string kind) => kind switch
    {
        Start => KindFamilies.Start,
        ScoreInfo or ScoreInfo2 => KindFamilies.ScoreInfo,
        Result => KindFamilies.Result,
        Table => KindFamilies.Table,
        Option or Shoes or Bettings or Table2 or Pass or BoozeScene or Dices => KindFamilies.Option,
        _ => KindFamilies.UserInfo,
    };

    /// <summary>
    /// True for the kinds that a busy room sends faster than packets are handled. If each took a turn, the queue would
    /// run seconds behind and rounds would be settled on old scores and stakes.
    /// </summary>
    public static bool SpendsNoTurn(ReadOnlySpan<char> kind) => kind is ScoreInfo or ScoreInfo2 or Bettings;
}

/// <summary>The groups of <see cref="Kinds"/> that a scene can ask for.</summary>
[Flags]
public enum KindFamilies
{
    Start = 1,
    ScoreInfo = 2,
    Result = 4,
    Table = 8,

    /// <summary>"Option", "Shoes", "Bettings", "Table2", "Pass", "BoozeScene" and "Dices".</summary>
    Option = 16,

    /// <summary>"UserInfo" and every kind that is in no other family.</summary>
    UserInfo = 32,

    RoomGame = Start | ScoreInfo | Result | Option | UserInfo,
}
