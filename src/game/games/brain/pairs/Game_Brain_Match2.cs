/*
 * Gives PairBoard its fruit rules, crates and pictures; the dealing, the check for a pair and the
 * refilling happen there.
 */
using EightSeats.Framework;

namespace EightSeats.Games.Brain;

/// <summary>Pairs of fruit, in the crates of a market stall.</summary>
public sealed class Game_Brain_Match2 : PairBoard
{
    protected internal override RoundRules Rules => PairTuning.Fruit;
    /// <summary>
    /// Includes the whole play limit besides the countdown.
    /// </summary>
    protected override float ClockBeforePlay => Rules.TIME_GAME_COUNTDOWN + Rules.TIME_GAME_LIMIT;

    protected override SceneObject BuildField() =>
        Board("brain/fruit", () => new OpenTile("brain/fruit/crate", WideTile), MatchSizeChoice());

    protected override string PictureOf(int kind) => $"brain/fruit/fruit#{kind}";
}
