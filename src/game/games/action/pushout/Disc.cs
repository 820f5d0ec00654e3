using static EightSeats.Games.Arcade.PushingTuning;

namespace EightSeats.Games.Arcade;

/// <summary>A piece or a ball: it slides on the table until it is over an edge, and then falls out of sight.</summary>
internal sealed class Disc : SceneObject
{
    private const float FallPixelsPerFrame = 5;
    private const float StartledUnitsPerSecond = 1.5f;

    private readonly PushingTheme theme;
    private readonly Image look;
    private readonly Image fallEffect;
    private string calmPicture = "";
    private string? startledPicture;
    private Vector2 fallStep;
    private int dyingFrames;

    public Disc(PushingTheme theme, float drag)
    {
        (this.theme, Body.Drag) = (theme, drag);
        this.Hidden().With(Body).Holding(Sprite(theme.FallPicture).Hidden().As(out fallEffect), Sprite().As(out look));
    }

    /// <summary>It has gone over an edge.</summary>
    public event Action<Disc>? Fell;

    /// <summary>Its fall is over.</summary>
    public event Action? Vanished;

    public Body Body { get; } = new(Collider.Circle(Radius))
    {
        Bounce = Bounce,
        Friction = 0,
        FixedRotation = true,
        Continuous = true,
        RestSpeed = 0.2f,
    };

    /// <summary>A ball that waits for its flick is not, so that nothing knocks it off its spot.</summary>
    public bool IsOnBoard => Active && Body.Enabled;

    public bool IsSpecial { get; set; }

    /// <summary>Balls start behind the pieces' edge, so they have their own.</summary>
    public float LowestY { get; init; } = NearEdge;

    /// <param name="startled">Its picture while it slides or falls, if it has a face.</param>
    public void Place(Vector2 spot, string calm, string? startled = null)
    {
        (LocalPosition, calmPicture, startledPicture, dyingFrames) = (spot, calm, startled, 0);
        (look.Sprite, look.Scale, look.Rotation) = (calm, Vector2.One, 0);
        fallEffect.Hide();
        Body.Enabled = false;
        Show();
    }

    public void Release(float mass) => (Body.Mass, Body.Enabled) = (mass, true);

    public void Step()
    {
        if (dyingFrames > 0)
            StepFall();
        else if (IsOnBoard && (Math.Abs(X) >= SideEdge || Y >= FarEdge || Y < LowestY))
            BeginFall();
        else if (IsOnBoard && startledPicture != null)
            look.Sprite = Body.Velocity.Length() > StartledUnitsPerSecond ? startledPicture : calmPicture;
    }

    private void BeginFall()
    {
        fallStep = Body.Velocity == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(Body.Velocity) * FallPixelsPerFrame;
        Body.Enabled = false;

        // A fast disc is already far out by now; its fall belongs at the edge.
        LocalPosition = Vector2.Clamp(LocalPosition, new Vector2(-SideEdge, LowestY), new Vector2(SideEdge, FarEdge));
        look.Sprite = startledPicture ?? calmPicture;
        dyingFrames = FallFrames;
        Fell?.Invoke(this);
    }

    private void StepFall()
    {
        var left = (float)--dyingFrames / FallFrames;
        LocalPosition += fallStep;
        look.Scale = new Vector2(0.3f + 0.7f * left);
        fallEffect.Rotation = look.Rotation += theme.FallSpin;
        (fallEffect.Active, fallEffect.Scale, fallEffect.Alpha) = (true, new Vector2(1.1f - 0.6f * left), Math.Min(1, 4 * left));
        if (dyingFrames > 0)
            return;
        Hide();
        Vanished?.Invoke();
    }
}
