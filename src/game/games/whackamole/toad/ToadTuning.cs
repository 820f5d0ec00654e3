using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.WhackAMole;

internal static class ToadTuning
{
    // Drawn apart, so that an enemy can be a king too.
    public const float KingChance = 1 / 4f;
    public const float EnemyChance = 1 / 9f;

    /// <summary>The toads' speed at the start of a round. Each toad that comes up adds the gain, for all of them.</summary>
    public const float FirstSpeed = 4.3f;

    public const float SpeedGain = 0.02f;

    public static Critter Toad { get; } = Of(500, "happy", Tone.Mint);
    public static Critter King { get; } = Of(1000, "happy", Tone.Mint, isKing: true);
    public static Critter Enemy { get; } = Of(-500, "angry", Tone.Grape);
    public static Critter EnemyKing { get; } = Of(-1000, "angry", Tone.Grape, isKing: true);

    public static RoundRules Rules { get; } = WhackTuning.RulesOf(3100, Loc("GameTitle_Toad"), "hub/toad", "MP3_bgm_04");

    private static Critter Of(int points, string mood, Tone tone, bool isKing = false)
    {
        var (crown, fallenCrown) = isKing ? ("+crown", "+fallen-crown") : ("", "");
        return new Critter(points, [$"whack/toad#{mood}{crown}@{tone}"], $"whack/toad#{mood}-hit{fallenCrown}@{tone}")
        {
            Flutter = $"whack/toad#{mood}+croak{crown}@{tone}",
        };
    }
}
