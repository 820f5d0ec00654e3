using EightSeats.Framework;

namespace EightSeats.Games.Brain;

/// <summary>Pairs of bottles, in the niches of a potion shop.</summary>
public sealed class Game_Brain_Match : PairBoard
{
    protected internal override RoundRules Rules => PairTuning.Bottles;

    protected override SceneObject BuildField() =>
        Board("brain/bottles", () => new OpenTile("brain/bottles/niche", TallTile), MatchSizeChoice());

    protected override string PictureOf(int kind) => $"brain/bottles/bottle#{kind}";
}
