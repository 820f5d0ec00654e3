namespace EightSeats.Ui;

/// <summary>
/// The pieces that every screen is made of. A layout is one nested expression of these, placed with
/// <see cref="Placing"/> in design pixels from the centre of the parent, y up.
/// </summary>
public static partial class Kit
{
    public const float InkWidth = 8;
    public const float LipHeight = 14;

    /// <summary>The backdrop of the menus.</summary>
    public const string NightBackdrop = "kit/night";

    public static SceneObject Group(params IEnumerable<SceneObject> children) => new(children);

    public static Image Sprite(string? name = null) => new(name);

    /// <summary>One of the pictures in "icons/", fitted into a square.</summary>
    public static Image Icon(string name, float side = 80) => Sprite("icons/" + name).Sized(side);

    /// <summary>A whole scene: a backdrop picture and what stands before it.</summary>
    public static SceneObject Screen(string backdrop, params IEnumerable<SceneObject> children) =>
        Group(Backdrop(backdrop)).Holding(children);

    public static Image Backdrop(string name) => new(name) { Name = "Backdrop", Size = Design.Size, Stretch = true };

    /// <summary>Objects in rows from the top left, centred as a block.</summary>
    public static Grid Cells(int columns, float pitchX, float pitchY, params IEnumerable<SceneObject> cells) =>
        new Grid(columns, new Vector2(pitchX, pitchY)).Holding(cells);

    /// <summary>Makes numbered objects and hands them over as an array too, for the script to keep.</summary>
    public static T[] Many<T>(int count, Func<int, T> make, out T[] made) => made = [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>The look of whatever can be pressed, and of plates that should stand out.</summary>
    public static BoxStyle SlabStyle(Tone tone, float radius = 44) => new(tone.Light, tone.Dark)
    {
        Radius = radius,
        Outline = Paints.Ink,
        OutlineWidth = InkWidth,
        Lip = tone.Lip,
        LipHeight = LipHeight,
        Highlight = true,
    };

    public static BoxStyle CardStyle(Color fill, float radius = 32) =>
        new(fill) { Radius = radius, Outline = Paints.Ink, OutlineWidth = InkWidth };

    /// <summary>A coloured plate. What it holds is centred on its face, above the lip.</summary>
    public static Box Slab(Tone tone, float width, float height, params IEnumerable<SceneObject> face) =>
        new Box(SlabStyle(tone, Math.Min(44, Math.Min(width, height) * 0.32f))).Sized(width, height)
            .Holding(Group(face).At(0, LipHeight / 2));

    /// <summary>The cream sheet that popups and lists lie on. It stops clicks.</summary>
    public static Box Panel(float width, float height, params IEnumerable<SceneObject> children) =>
        new Box(CardStyle(Paints.Cream, radius: 64) with { Lip = Tone.Cream.Lip, LipHeight = 20 }) { CatchesPointer = true }
            .Sized(width, height).Holding(children);

    /// <summary>A small flat outlined sheet.</summary>
    public static Box Card(float width, float height, params IEnumerable<SceneObject> children) =>
        new Box(CardStyle(Paints.Cream)).Sized(width, height).Holding(children);

    /// <summary>A row of a list, or a well, on a cream panel.</summary>
    public static Box ListRow(float width, float height, params IEnumerable<SceneObject> children) =>
        new Box(new BoxStyle(Paints.Sand) { Radius = 34 }).Sized(width, height).Holding(children);

    /// <summary>A dark well for white text on any ground.</summary>
    public static Box Well(float width, float height, params IEnumerable<SceneObject> children) =>
        new Box(new BoxStyle(Paints.Dusk.WithAlpha(0.75f)) { Radius = 36 }).Sized(width, height).Holding(children);

    /// <summary>A heading on a coloured plate.</summary>
    public static Box Banner(Caption title, Tone tone, float width = 640, float height = 136) =>
        Slab(tone, width, height, Headline(title, height * 0.46f).Sized(width - 70, height - 36));

    /// <summary>
    /// Dims the whole screen under what it holds and swallows its clicks. A cover over another hides that one with all it
    /// holds, so give it whatever belongs to its popup.
    /// </summary>
    public static Cover Cover(params IEnumerable<SceneObject> children) => new Cover(Paints.Dusk.WithAlpha(0.72f)).Holding(children);

    /// <summary>A titled panel over a cover, which rises into place whenever it is shown. It starts hidden.</summary>
    public static Box Popup(Caption title, float width, float height, params IEnumerable<SceneObject> children) =>
        Cover(Panel(width, height, Banner(title, Tone.Berry, Math.Min(640, width - 240)).At(0, height / 2 - 10))
            .Holding(children).RisesIn()).Hidden();

    /// <summary>A bar whose <paramref name="fill"/> shows progress through its fill amount.</summary>
    public static Box ProgressBar(Tone tone, float width, float height, out Box fill) =>
        new Box(CardStyle(Paints.Dusk, height)).Sized(width, height).Holding(
            new Box(new BoxStyle(tone.Light, tone.Dark) { Radius = height, Highlight = true })
                .Sized(width - 2 * InkWidth, height - 2 * InkWidth).As(out fill));

    /// <summary>An icon and an amount in a dark well, as the balances are shown.</summary>
    public static Box Counter(string icon, float width, out Text amount) =>
        Well(width, 72,
            Icon(icon, 92).At(18 - width / 2, 0).Named("Icon"),
            Label("0").Tinted(Color.White).AlignRight().Sized(width - 92, 60).At(22, 0).As(out amount));
}
