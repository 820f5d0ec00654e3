using EightSeats.Ui;

namespace EightSeats.Framework;

public enum BombStage
{
    Cold,

    /// <summary>The fuse burns, but nobody has the bomb yet.</summary>
    Lit,
    Live,
    Exploding,
    Spent,
}

/// <summary>
/// The bomb, with its face, its fuse and their sounds. Nothing in its look tells how much fuse is left. It is on view only
/// in play: a lit fuse is heard before the bomb is seen.
/// </summary>
public sealed class Bomb : SceneObject
{
    private const string Clips = "GameBooze";
    private const string FuseClip = "MP3_dk_boom_bun_01";

    /// <summary>The share of the way to its place that it covers in a frame.</summary>
    private const float GlideShare = 0.17f;

    private const float FlyingPixels = 40;
    private const float LeanDegreesPerPixel = 0.2f;
    private const float RockingDegrees = 4;

    private static readonly ParticleStyle EmberStyle = new("effects/spark")
    {
        Speed = (160, 380),
        Direction = (-10, 150),
        Width = (18, 36),
        Gravity = 700,
        EndScale = 0.3f,
    };

    private readonly (string Awake, string Flying, string Panicking) faces;
    private readonly SceneObject mObject_Bomb;
    private readonly Image body;
    private readonly SceneObject fire;
    private readonly Explosion explosion = new();
    private float stageBegan;

    /// <param name="costume">The pose that dresses it for its game, if any.</param>
    public Bomb(string? costume = null)
    {
        faces = (Face("awake"), Face("flying"), Face("panic"));
        this.Holding(
            Group(
                Sprite(faces.Awake).As(out body),
                Group(
                    new Particles(EmberStyle) { Rate = 24 },
                    Sprite("bomb/fire").With(new ImgFrame(3, "bomb/fire", "bomb/fire#1", "bomb/fire#2")))
                    .At(128, 146).Hidden().As(out fire)).Hidden().PopsIn().As(out mObject_Bomb),
            explosion);

        string Face(string mood) => costume == null ? $"bomb/bomb#{mood}" : $"bomb/bomb#{mood}+{costume}";
    }

    public BombStage Stage
    {
        get;
        private set => (field, stageBegan) = (value, App.Time.Now);
    }

    /// <summary>After this long in play it panics, whatever its fuse.</summary>
    internal float CalmSeconds { get; init; } = 6;

    internal bool LeavesScorch { get; init; } = true;

    /// <summary>Where it is heading, in its parent's pixels.</summary>
    internal Vector2 Place { get; set; }

    /// <summary>The size that it is growing or shrinking to.</summary>
    internal float Closeness { get; set; } = 1;

    private Sounds Sounds => App.Get<Sounds>();

    internal void PutOut()
    {
        Stage = BombStage.Cold;
        Sounds.Stop(FuseClip, Clips);
        explosion.Hide();
        fire.Hide();
        mObject_Bomb.Hide();
    }

    internal void Light()
    {
        PutOut();
        Stage = BombStage.Lit;
        Sounds.Play(FuseClip, Clips);
        fire.Show();
    }

    internal void Wake()
    {
        if (Stage != BombStage.Lit)
            return;
        Stage = BombStage.Live;
        mObject_Bomb.Show();
        mObject_Bomb.Punch(1.3f);
    }

    internal void SoundThrow() => Sounds.Play("MP3_dk_boom_pass", Clips);

    internal void Explode()
    {
        Stage = BombStage.Exploding;
        Sounds.Stop(FuseClip, Clips);
        Sounds.Play("MP3_dk_boom", Clips);
        mObject_Bomb.Hide();
        explosion.Begin(LeavesScorch);
    }

    protected override void Animate()
    {
        var isFlying = Vector2.Distance(LocalPosition, Place) > FlyingPixels;
        LocalPosition = Vector2.Lerp(LocalPosition, Place, GlideShare);
        Scale = Vector2.Lerp(Scale, new Vector2(Closeness), GlideShare);
        if (Stage == BombStage.Exploding && explosion.IsOver)
            Stage = BombStage.Spent;

        var age = App.Time.Now - stageBegan;
        var isLive = Stage == BombStage.Live;
        var panics = isLive && age > CalmSeconds;
        body.Sprite = isFlying ? faces.Flying : panics ? faces.Panicking : faces.Awake;
        var rocking = MathF.Sin(age * (panics ? 40 : 9));
        mObject_Bomb.Rotation = (X - Place.X) * LeanDegreesPerPixel + rocking * RockingDegrees;
    }
}
