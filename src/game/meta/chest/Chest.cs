using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>
/// A treasure chest, 640 pixels wide, and the moves of its opening. The moves are routines that last the ticks they are
/// given: a screen strings them together with <see cref="Wait.For(IEnumerable{Wait})"/> and adds its own sounds.
/// </summary>
public sealed class Chest : SceneObject
{
    private const float FeetY = -310;
    private const float DropHeight = 1500;

    private static readonly ParticleStyle SpillStyle = new("icons/coin", "icons/coin", "icons/diamond", "effects/spark")
    {
        LifeSeconds = (0.8f, 1.3f),
        Speed = (800, 1500),
        Direction = (60, 120),
        Width = (50, 84),
        Gravity = 2400,
    };

    private readonly SceneObject shine;
    private readonly SceneObject body;
    private readonly Image picture;

    /// <summary>A grey copy of the picture over it, while the chest greys over.</summary>
    private readonly Image ashes;
    private readonly Particles spill;
    private readonly Flourish flourish;

    public Chest(ChestKind kind)
    {
        Kind = kind;

        // The body's origin is at the feet, so that it squashes and rocks on the ground.
        this.Holding(
            Group(Sprite("effects/rays").Sized(1150).Tinted(Tone.Sun.Light).Spinning(24), Sprite("effects/glow").Sized(800))
                .At(0, 40).Hidden().PopsIn().As(out shine),
            Group(
                    Sprite(kind.Shut).At(0, -FeetY).As(out picture),
                    Sprite(kind.Empty).At(0, -FeetY).Set(it => it.Grey = true).Hidden().As(out ashes))
                .At(0, FeetY).As(out body),
            new Particles(SpillStyle).As(out spill),
            new Flourish().As(out flourish));
    }

    /// <summary>In the chest's own pixels.</summary>
    public static Vector2 Keyhole => new(0, -145);

    /// <summary>Where things come out, in the chest's own pixels.</summary>
    public static Vector2 Mouth => new(0, -20);

    public ChestKind Kind { get; }

    /// <summary>Shuts the lid, puts out the shine and stands still.</summary>
    public void Close()
    {
        picture.Sprite = Kind.Shut;
        shine.Hide();
        ashes.Hide();
        (body.Y, body.Rotation, body.Scale, body.Grey) = (FeetY, 0, Vector2.One, false);
    }

    /// <summary>Throws the lid open on treasure, with a shine behind it.</summary>
    public void Open()
    {
        picture.Sprite = Kind.Full;
        shine.Show();
        picture.Punch(1.2f);
        spill.Burst(22, Mouth);
    }

    /// <summary>Opens on nothing but dust and a spider.</summary>
    public void OpenEmpty()
    {
        picture.Sprite = Kind.Empty;
        picture.Punch(0.85f);
        flourish.Puff(LocalToWorld(Mouth), 14);
    }

    /// <summary>Greys over from nothing, as the last hope goes out of it.</summary>
    public IEnumerable<Wait> TurnGrey(int ticks)
    {
        (ashes.Sprite, ashes.Alpha) = (picture.Sprite, 0);
        ashes.Show();
        yield return Wait.For(Ticks.Over(ticks, progress => ashes.Alpha = progress));
        body.Grey = true;
        ashes.Hide();
    }

    /// <summary>Falls in from above the screen, lands after a quarter of the time and wobbles to rest.</summary>
    public IEnumerable<Wait> Drop(int ticks)
    {
        var fall = ticks / 4;
        yield return Wait.For(Ticks.Over(fall, t => body.Y = FeetY + DropHeight * (1 - t * t)));
        flourish.Puff(LocalToWorld(new Vector2(-260, FeetY)));
        flourish.Puff(LocalToWorld(new Vector2(260, FeetY)));
        yield return Wait.For(Ticks.Over(ticks - fall, t => Squeeze(0.25f * (1 - t) * (1 - t) * MathF.Cos(t * 5 * MathF.PI))));
    }

    /// <summary>Hops and rocks, as if something wanted out.</summary>
    public IEnumerable<Wait> Rattle(int ticks, float strength = 1) => Ticks.Over(ticks, t =>
    {
        var swell = strength * MathF.Sin(t * MathF.PI);
        body.Rotation = 7 * swell * MathF.Sin(t * 8 * MathF.PI);
        body.Y = FeetY + 46 * swell * MathF.Abs(MathF.Sin(t * 4 * MathF.PI));
    });

    /// <summary>The lid clatters faster and faster, and light gets out.</summary>
    public IEnumerable<Wait> Strain(int ticks) => Ticks.Over(ticks, t =>
    {
        var beat = MathF.Sin((t + 4 * t * t * t) * ticks / 60 * MathF.Tau);
        picture.Sprite = beat > 0 && t < 1 ? Kind.Ajar : Kind.Shut;
        Squeeze(t < 1 ? -0.05f * beat : 0);
    });

    /// <summary>Crouches and stretches: the run-up to <see cref="Open"/> or <see cref="OpenEmpty"/>.</summary>
    public IEnumerable<Wait> WindUp(int ticks) => Ticks.Over(ticks, t =>
    {
        picture.Sprite = t > 0.75f ? Kind.Ajar : Kind.Shut;
        Squeeze(0.22f * MathF.Sin(t * t * t * MathF.Tau));
    });

    /// <summary>Lets a card, which lies anywhere in the scene, grow out of the chest and fly to a place in its parent.</summary>
    public IEnumerable<Wait> Deal(SceneObject card, Vector2 to, int ticks)
    {
        var from = card.Parent!.WorldToLocal(LocalToWorld(Mouth));
        card.Show();
        yield return Wait.For(Ticks.Over(ticks, t =>
        {
            var eased = Ticks.EaseOut(t);
            card.LocalPosition = Vector2.Lerp(from, to, eased);
            card.Scale = new Vector2(float.Lerp(0.25f, 1, eased));
            card.Rotation = 360 * (1 - eased);
        }));
        flourish.Sparks(card.Position, 14);
    }

    private void Squeeze(float amount) => body.Scale = new Vector2(1 + amount, 1 - amount);
}
