/*
 * Holds the words and pictures of the tips as fixed data, which GameTip turns into pages. Each
 * TipPage describes one family with its tone and shared rule, and its trailing arguments are the
 * tips, shown as rows in the order given.
 */
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>How one game is played.</summary>
internal sealed record Tip(string Picture, Caption Title, Caption Words);

/// <summary>A family of games, and the rule that they share.</summary>
internal sealed record TipPage(string Picture, Tone Tone, Caption Title, Caption Rule, params IReadOnlyList<Tip> Tips);

/// <summary>
/// Has no state beyond the one list, so a change to the tips is made here and the layout adapts to
/// the counts.
/// </summary>
internal static class TipBook
{
    /// <summary>
    /// Built once, when the class is first used. The position in the list is the page number that
    /// the dots and the pager use, so moving an entry moves its page, and adding one adds a dot.
    /// Give each page at least one tip, because GameTip divides the row space by their number: 1130
    /// / 5 is 226 for the first two pages, 1130 / 4 is 282.5 for the last two.
    /// </summary>
    public static IReadOnlyList<TipPage> Pages { get; } =
    [
        new("hub/category-brain", Tone.Sky, Loc("Hub_Brain"), Loc("Tip_BrainRule"),
            new("hub/order", Loc("GameTitle_Order"), Loc("Tip_Order")),
            new("hub/sum", Loc("GameTitle_Sum"), Loc("Tip_Sum")),
            new("hub/types", Loc("Tip_PairGames"), Loc("Tip_Pairs")),
            new("hub/memory", Loc("GameTitle_Memory"), Loc("Tip_Memory")),
            new("hub/dicetable", Loc("GameTitle_Dicetable"), Loc("Tip_Dicetable"))),
        new("hub/category-action", Tone.Coral, Loc("Hub_Action"), Loc("Tip_ActionRule"),
            new("hub/toad", Loc("GameTitle_Toad"), Loc("Tip_Toad")),
            new("hub/ghost", Loc("GameTitle_Ghost"), Loc("Tip_Ghost")),
            new("hub/cannon", Loc("GameTitle_Cannon"), Loc("Tip_Cannon")),
            new("hub/pushout", Loc("GameTitle_Pushout"), Loc("Tip_Pushout")),
            new("hub/thief", Loc("GameTitle_Thief"), Loc("Tip_Thief"))),
        new("hub/category-sports", Tone.Mint, Loc("Hub_Sports"), Loc("Tip_SportsRule"),
            new("hub/running", Loc("GameTitle_Running"), Loc("Tip_Running")),
            new("hub/curling", Loc("GameTitle_Curling"), Loc("Tip_Curling")),
            new("hub/basketball", Loc("GameTitle_Basketball"), Loc("Tip_Basketball")),
            new("hub/baseball", Loc("GameTitle_Baseball"), Loc("Tip_Baseball"))),
        new("hub/category-drinking", Tone.Grape, Loc("Hub_Party"), Loc("Tip_PartyRule"),
            new("hub/spin", Loc("GameTitle_Spin"), Loc("Tip_Spin")),
            new("hub/bomb", Loc("GameTitle_Bomb"), Loc("Tip_Bomb")),
            new("hub/king", Loc("GameTitle_King"), Loc("Tip_King")),
            new("hub/ladder", Loc("GameTitle_Ladder"), Loc("Tip_Ladder"))),
    ];
}
