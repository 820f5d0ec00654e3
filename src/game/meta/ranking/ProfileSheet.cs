using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>What the popups about a player and about a club are both made of.</summary>
internal static class ProfileSheet
{
    public const float Width = 940;
    public const float LinePitch = 104;

    public static Box Line(string icon, Caption caption, out Text value) =>
        ListRow(820, 92,
            Icon(icon, 64).At(-354, 0),
            Label(caption, 38).AlignLeft().Sized(350, 70).At(-128, 0),
            Label("", 42).AlignRight().Sized(330, 70).At(214, 0).As(out value));

    public static Box Stage(params IEnumerable<SceneObject> children) =>
        new Box(CardStyle(Tone.Night.Light, radius: 44)).Sized(820, 320).Holding(children);

    public static string EmblemOf(int clubLevel) => $"frames/club#{Known(clubLevel)}";

    /// <summary>The nearest level that has a name and pictures.</summary>
    public static int Known(int level) => Math.Clamp(level, 0, GameManager.MAX_USER_LEVELS - 1);
}
