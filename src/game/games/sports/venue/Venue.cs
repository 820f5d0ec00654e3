using EightSeats.Ui;

namespace EightSeats.Games.Sports;

/// <summary>Lanes before a grandstand, seen from the side. All of it rolls past with the player's own distance.</summary>
internal sealed class Venue : SceneObject
{
    public const int MAX_RUNNERS = 8;

    private const int FewestLanes = 2;
    private const float Depth = 864;
    private const float TopEdge = 164;
    private const int CourseMetres = 100;
    private const int SignMetres = 20;

    private readonly List<(SceneObject Tiles, float Width)> strips = [];
    private readonly SceneObject lines;
    private readonly SceneObject signs;
    private readonly SceneObject[] dividers;
    private readonly Box ownLane;

    /// <param name="ground">"track" or "pool": the picture of the ground, and the pose of what lies on it.</param>
    /// <param name="startX">Where the start line crosses the middle of the lanes.</param>
    /// <param name="length">Pixels from line to line: what the ground rolls by, and what a racer crosses of the screen.</param>
    /// <param name="slant">Pixels that the lines lean forward for each pixel that they come nearer.</param>
    public Venue(string ground, float startX, float length, float slant = 0)
    {
        var degrees = float.RadiansToDegrees(MathF.Atan(slant));
        this.Holding(
            Backdrop($"races/{ground}"),
            new Box(new BoxStyle(Color.White.WithAlpha(0.3f))).As(out ownLane),
            Strip("races/stand", Design.Width).At(0, 440),
            Group(
                Sprite("races/line#start").At(startX, MiddleY).Turned(degrees),
                Sprite("races/line#finish").At(startX + length, MiddleY).Turned(degrees)).As(out lines),
            Group(Many(MAX_RUNNERS - 1, _ => Strip($"races/divider#{ground}", Design.Width), out dividers)),
            Strip("races/boards", 864).At(0, TopEdge + 42),
            Strip($"races/verge#{ground}", Design.Width).At(0, -826),
            Group(Enumerable.Range(1, CourseMetres / SignMetres).Select(sign => Sign(sign * SignMetres))).As(out signs));

        Box Sign(int metres) => Card(170, 76, Label($"{metres} m", 44))
            .At(startX + length * metres / CourseMetres - slant * Depth / 2, TopEdge + 50);
    }

    public static float MiddleY => TopEdge - Depth / 2;

    /// <summary>The racers share the whole ground, so the fewer they are, the wider their lanes.</summary>
    public static float LanePitch(int racers) => Depth / Math.Max(FewestLanes, racers);

    /// <summary>The height of a racer's feet.</summary>
    public static float LaneY(int lane, int racers = MAX_RUNNERS) => TopEdge - LanePitch(racers) * (lane + 0.75f);

    /// <summary>Marks out the lanes, lights the player's, and rolls everything to the player's distance.</summary>
    public void Update_Background(int lane, float distance, int racers = MAX_RUNNERS)
    {
        var pitch = LanePitch(racers);
        for (var edge = 1; edge < MAX_RUNNERS; edge++)
            (dividers[edge - 1].Active, dividers[edge - 1].Y) = (edge < Math.Max(FewestLanes, racers), TopEdge - edge * pitch);
        (ownLane.Size, ownLane.Y) = (new Vector2(Design.Width, pitch), TopEdge - pitch * (lane + 0.5f));
        lines.X = signs.X = -distance;
        foreach (var (tiles, width) in strips)
            tiles.X = -(distance % width);
    }

    private SceneObject Strip(string picture, float width)
    {
        var count = (int)MathF.Ceiling(Design.Width / width) + 1;
        var first = (width - Design.Width) / 2;
        var tiles = Group(Enumerable.Range(0, count).Select(tile => Sprite(picture).At(first + tile * width, 0)));
        strips.Add((tiles, width));
        return tiles;
    }
}
