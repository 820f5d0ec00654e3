/*
 * Supplies the toy-matching board with its families and round rules; a kind's number indexes
 * Families, and a member's number completes the picture's name.
 */
using EightSeats.Framework;

namespace EightSeats.Games.Brain;

internal static class TypeTuning
{
    /// <summary>
    /// A family's pool refills with members 0 to 5, so raising this calls for another picture in
    /// every family.
    /// </summary>
    public const int FamilySize = 6;
    public const int MostAnswers = 2400;

    /// <summary>The pictures of the seven kinds. The last counts double.</summary>
    public static IReadOnlyList<string> Families { get; } = ["cat", "robot", "car", "bird", "fish", "rocket", "dinosaur"];

    public static RoundRules Rules { get; } = new()
    {
        BaseCode = 2500,
        Title = Loc("GameTitle_Types"),
        Tip = Loc("Brain_TypeGame_tip"),
        Emblem = "hub/types",
        Music = new Clip("MP3_bgm_03", "NewBGM"),
        GoalFanfare = GamesBrain.CompleteFanfare,
        TIME_GAME_LIMIT = 20,
        PointsPerAnswer = 500,
        ShownTimeBonus = 1000,
        HasHeadToHeadGate = true,
        TellsLastScoreAtStart = true,
        OnlyMasterTakesMembers = true,
        EchoesOwnRecordsOffline = true,
    };
}
