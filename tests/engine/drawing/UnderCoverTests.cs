using SkiaSharp;

namespace EightSeats.Tests;

/// <summary>
/// What lies under a cover that dims the screen is drawn from a layer while it stays the same. Each frame must still show
/// what the tree holds: every frame drawn here is held against a whole frame drawn from scratch.
/// </summary>
public sealed class UnderCoverTests : EngineTest, IDisposable
{
    private const float Scale = 0.5f;

    /// <summary>Letterboxed, as in a window taller than the screen.</summary>
    private const int Top = 40;

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(540, 960 + 2 * Top));
    private readonly Image picture;
    private readonly Box box;
    private readonly Text label;
    private readonly Dot dot = new();

    public UnderCoverTests()
    {
        picture = Add(new Image { Picture = new Checks(), Size = new(240, 240), LocalPosition = new(-220, 500) });
        box = Add(new Box(new BoxStyle(Color.Hex(0x3366CC)) { Radius = 30 }) { Size = new(360, 160), LocalPosition = new(200, -500) });
        label = Add(new Text { Value = "12", FontSize = 90, Size = new(400, 120), LocalPosition = new(0, 760) });
        Add(new Box(new BoxStyle(new Color(0.1f, 0, 0.2f, 0.5f))) { Size = Design.Size })
            .Add(new Box(new BoxStyle(Color.Hex(0xF4E9D8)) { Radius = 40 }) { Size = new(600, 500) });
    }

    public static TheoryData<string> Changes => ["nothing", "moves a little", "recolours", "counts", "hides", "adds", "grows", "draws by itself"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryFrameUnderACoverShowsWhatTheTreeHolds(string change)
    {
        if (change == "draws by itself")
            Add(dot).SiblingIndex = 0;

        // Enough frames for the layer to be built and copied.
        for (var frame = 0; frame < 5; frame++)
            Draw();
        AssertAsDrawnWhole();

        Action apply = change switch
        {
            "nothing" => Nothing,
            "moves a little" => () => picture.X += 37,
            "recolours" => () => box.Color = new Color(0.1f, 0.1f, 0.1f),
            "counts" => () => label.Value = "12345",
            "hides" => picture.Hide,
            "adds" => () => Add(new Box(new BoxStyle(Color.Hex(0xFFCC00))) { Size = new(200, 200), LocalPosition = new(250, 300) })
                .SiblingIndex = 0,
            "grows" => () => box.Size = new(900, 1400),
            "draws by itself" => () => dot.Offset += 120,
            _ => throw new ArgumentOutOfRangeException(nameof(change)),
        };

        for (var frame = 0; frame < 4; frame++)
        {
            if (frame < 2)
                apply();
            Draw();
            AssertAsDrawnWhole();
        }
    }

    private static void Nothing() { }

    void IDisposable.Dispose()
    {
        surface.Dispose();
        base.Dispose();
    }

    private void Draw()
    {
        var canvas = surface.Canvas;
        canvas.ResetMatrix();
        canvas.Clear(SKColors.DarkGreen);
        canvas.Translate(0, Top);
        App.Draw(canvas, Scale);
    }

    /// <summary>A whole frame waits for every picture and draws everything itself, so it is what the tree holds.</summary>
    private void AssertAsDrawnWhole()
    {
        using var drawn = surface.Snapshot();
        using var shown = SKBitmap.FromImage(drawn);
        using var whole = App.Capture(Scale).Pixels;
        using var expected = SKBitmap.FromImage(whole);

        // A picture that has just moved is smoothed until it rests, so single pixels along its edges may differ.
        var wrong = 0;
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                var (a, b) = (shown.GetPixel(x, y + Top), expected.GetPixel(x, y));
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 60)
                    wrong++;
            }
        }

        Assert.InRange(wrong, 0, 200);
    }

    /// <summary>Squares with hard edges, so that a picture out of place shows.</summary>
    private sealed class Checks : Picture
    {
        public override Vector2 Size => new(120, 120);

        public override void Paint(SKCanvas canvas)
        {
            canvas.Clear(SKColors.White);
            using var red = new SKPaint { Color = SKColors.Red };
            for (var y = 0; y < 120; y += 40)
            {
                for (var x = (y / 40 % 2) * 20; x < 120; x += 40)
                    canvas.DrawRect(x, y, 20, 40, red);
            }
        }
    }

    /// <summary>Draws on the canvas itself, out of the painter's sight.</summary>
    private sealed class Dot : SceneObject
    {
        public float Offset { get; set; } = -300;

        protected override void Draw(Painter painter)
        {
            using var paint = new SKPaint { Color = SKColors.Orange };
            painter.Canvas.DrawCircle(Offset, -200, 70, paint);
        }
    }
}
