using EightSeats.Ui;
using static EightSeats.Games.Sports.CurlingTuning;

namespace EightSeats.Games.Sports;

/// <summary>A stone. It sounds like whatever it meets, which it tells by the other object's tag.</summary>
internal sealed class Curling_Stone : SceneObject
{
    public const string StoneTag = "Curling_stone";
    public const string WallTag = "Curling_wall";
    public const string IceTag = "Curling_ice";
    public const string TargetTag = "Curling_target";

    private const float CurlRadiansPerUnit = 0.4f;

    private readonly SceneObject look;
    private readonly Image handle;
    private float curl;

    public Curling_Stone(Tone tone)
    {
        Tag = StoneTag;
        this.Hidden().With(Body).Holding(Drawing(tone, out handle).PopsIn().As(out look));
        Body.Touched += OnTouch;
        Body.TriggerEntered += OnEnter;
    }

    /// <summary>It has touched a wall at this world position. A touch along a flat side tells both of its ends.</summary>
    public event Action<Vector2>? Cushioned;

    public Body Body { get; } = new(Collider.Circle(StoneRadius))
    {
        Mass = StoneMass,
        Drag = StoneDrag,
        Bounce = StoneBounce,
        Friction = 0,
        FixedRotation = true,
        Continuous = true,
        RestSpeed = 0.3f,
    };

    public int Points => Active ? CurlingPoints.At(LocalPosition) : 0;

    public static SceneObject Drawing(Tone tone, out Image handle) =>
        Group(Sprite($"curling/stone@{tone}"), Sprite($"curling/handle@{tone}").At(0, 30).As(out handle));

    // Seen from the front, a turning handle narrows and then points the other way.
    protected override void Animate()
    {
        curl += Body.Velocity.Length() * App.Time.Delta * CurlRadiansPerUnit;
        var facing = MathF.Cos(curl);
        handle.Scale = new Vector2(MathF.CopySign(0.6f, facing) + 0.4f * facing, 1);
    }

    internal void OnTouch(Contact contact)
    {
        switch (contact.Other.Tag)
        {
            case StoneTag:
                Play("MP3_Curling_crash");
                look.Punch(1.15f);
                break;
            case IceTag:
                Play("MP3_ice_rebound");
                contact.Other[0].Shake(10);
                break;
            case WallTag:
                Play("MP3_Curling_rebound");
                Cushioned?.Invoke(contact.Point);
                if (contact.SecondPoint is { } end)
                    Cushioned?.Invoke(end);
                break;
        }
    }

    private void OnEnter(SceneObject trigger)
    {
        if (trigger.Tag == TargetTag)
            Play("MP3_target_in");
    }

    private void Play(string clip) => App.Get<Sounds>().Play(clip, SoundFolder);
}
