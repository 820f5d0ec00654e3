using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>The pieces that the lobby's panels show their facts in.</summary>
internal static class Figure
{
    /// <summary>An icon beside a small caption over a large value.</summary>
    public static Box Tile(string icon, Caption caption, out Text value) =>
        ListRow(442, 118,
            Icon(icon, 82).At(-160, 0),
            Label(caption, 30).Tinted(Paints.SoftInk).AlignLeft().Sized(310, 44).At(52, 28),
            Label("", 46).AlignLeft().Sized(310, 62).At(52, -20).As(out value));

    /// <summary>A piece of the night sky, on which pictures stand out from a cream panel.</summary>
    public static Box Stage(float width, float height, params IEnumerable<SceneObject> children) =>
        new Box(CardStyle(Tone.Night.Light, 48) with { Bottom = Tone.Night.Dark }).Sized(width, height).Holding(children);
}
