using EightSeats.Ui;
using static EightSeats.Games.Arcade.CannonTuning;

namespace EightSeats.Games.Arcade;

/// <summary>The creature of one lane. It crosses the screen on an arc, and is hidden while its lane is free.</summary>
internal sealed class GameActionShootingPlayer : SceneObject
{
    private const int FramesPerPicture = 6;
    private const float SidePixels = 172;
    private const float FallSeconds = 0.55f;

    private static readonly Tone[] PlainColours = [Tone.Sky, Tone.Mint, Tone.Grape];

    private readonly int m_nIdx;
    private readonly int heading;
    private readonly Image picture;
    private CannonTheme theme = CannonTheme.Meadow;
    private string[] frames = [];
    private Vector2 place;
    private float arcShare;
    private int frame;

    public GameActionShootingPlayer(int lane)
    {
        (m_nIdx, heading) = (lane, lane < MAX_BUGS / 2 ? 1 : -1);
        var body = new Body(Collider.Circle(BugRadiusPixels)) { Kind = BodyKind.Kinematic, IsTrigger = true };

        // Creatures pass through each other unnoticed, so whatever enters is a ball.
        body.Ignores = body.Layer;
        body.TriggerEntered += other => Touched?.Invoke(this, (CannonBall)other);
        this.Hidden().With(body).Holding(
            Sprite().Sized(SidePixels).Scaled(heading, 1).Swaying(9, seconds: 0.9f, phase: (float)lane / MAX_BUGS)
                .As(out picture));
    }

    public event Action<GameActionShootingPlayer, CannonBall>? Touched;

    public BugKind Kind { get; private set; } = BugKind.Plain;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; private set; }

    private Tone Colour => PlainColours[m_nIdx % PlainColours.Length];

    public void Dress(BugKind kind, CannonTheme look)
    {
        (Kind, theme, Scale) = (kind, look, new Vector2(kind.Size));
        Hide();
        if (!look.Flaps)
            frames = [kind.Picture(look, Colour)];
        else if (kind == BugKind.Special)
            frames = [.. Tone.Six.Select((tone, index) => kind.Picture(look, tone, index % 2 == 0 ? "up" : "down"))];
        else
            frames = [kind.Picture(look, Colour), kind.Picture(look, Colour, "down")];
    }

    /// <param name="arc">How much of the usual climb and fall it makes: 0 flies level.</param>
    public void Enter(float height, float arc)
    {
        (place, arcShare) = (new Vector2(-heading * EntryX, height), arc);
        Position = OnScreen(place.X, place.Y);
        Show();

        // The sky gets crowded, and the small ones must not be hidden behind the fat red one.
        if (Kind == BugKind.Red)
            SiblingIndex = 0;
        else if (Kind != BugKind.Plain)
            BringToFront();
    }

    /// <summary>One frame of flight, so far sideways.</summary>
    public void Fly(float step)
    {
        var before = Position;
        place.X += heading * step;
        place.Y += arcShare * step * (place.X * heading < 0 ? ClimbSlope : -SinkSlope);
        Position = OnScreen(place.X, place.Y);
        Velocity = (Position - before) * GameClock.StepsPerSecond;
        picture.Sprite = frames[++frame / FramesPerPicture % frames.Length];
        Active = place.X * heading <= EntryX;
    }

    public void Shrug() => picture.Shake(10);

    /// <summary>Frees the lane at once. What tumbles out of the sky is only a picture.</summary>
    public void KnockOut()
    {
        Hide();
        var start = LocalPosition;
        var fallen = Sprite(Kind.Picture(theme, Colour, "hit")).Sized(SidePixels * Kind.Size).Scaled(heading, 1);
        Parent!.Add(fallen.At(start).With(new Animator().Once("fall", FallSeconds, Tumble, ended: fallen.Destroy)));

        void Tumble(float progress)
        {
            fallen.LocalPosition = start + progress * new Vector2(heading * 70, 260 - 620 * progress);
            fallen.Rotation = -heading * 220 * progress;
            fallen.Alpha = Math.Min(1, 2 * (1 - progress));
        }
    }
}
