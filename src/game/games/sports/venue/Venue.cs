using EightSeats.Ui;

namespace EightSeats.Games.Sports;

/// <summary>Eight lanes before a grandstand, seen from the side. All of it rolls past with the player's own distance.</summary>
internal sealed class Venue : SceneObject
{
    public const int MAX_RUNNERS = 8;
    public const float LanePitch = 108;

    private const float TopEdge = 164;
    private const int CourseMetres = 100;
    private const int SignMetres = 20;

    private readonly List<(SceneObject Tiles, float Width)> strips = [];
    private readonly SceneObject lines;
    private readonly SceneObject signs;
    private readonly Box ownLane;

    /// <param name="ground">"track" or "pool": the picture of the ground, and the pose of what lies on it.</param>
    /// <param name="startX">Where the start line crosses the middle of the lanes.</param>
    /// <param name="length">Pixels from line to line: what the ground rolls by, and what a racer crosses of the screen.</param>
    /// <param name="stagger">How many pixels each lane starts ahead of the one above it.</param>
    public Venue(string ground, float startX, float length, float stagger = 0)
    {
        var slant = float.RadiansToDegrees(MathF.Atan(stagger / LanePitch));
        var middle = TopEdge - LanePitch * MAX_RUNNERS / 2;
        this.Holding(
            Backdrop($"races/{ground}"),
            new Box(new BoxStyle(Color.White.WithAlpha(0.3f))).Sized(Design.Width, LanePitch).As(out ownLane),
            Strip("races/stand", Design.Width).At(0, 440),
            Group(
                Sprite("races/line#start").At(startX, middle).Turned(slant),
                Sprite("races/line#finish").At(startX + length, middle).Turned(slant)).As(out lines),
            Group(Enumerable.Range(1, MAX_RUNNERS - 1)
                .Select(edge => Strip($"races/divider#{ground}", Design.Width).At(0, TopEdge - edge * LanePitch))),
            Strip("races/boards", 864).At(0, TopEdge + 42),
            Strip($"races/verge#{ground}", Design.Width).At(0, -826),
            Group(Enumerable.Range(1, CourseMetres / SignMetres).Select(sign => Sign(sign * SignMetres))).As(out signs));

        Box Sign(int metres) => Card(170, 76, Label($"{metres} m", 44))
            .At(startX + length * metres / CourseMetres - stagger * MAX_RUNNERS / 2, TopEdge + 50);
    }

    /// <summary>The height of a racer's feet.</summary>
    public static float LaneY(int lane) => TopEdge - LanePitch * (lane + 0.7f);

    /// <summary>Lights the player's lane, and rolls everything to the player's distance.</summary>
    public void Update_Background(int lane, float distance)
    {
        ownLane.Y = TopEdge - LanePitch * (lane + 0.5f);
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
