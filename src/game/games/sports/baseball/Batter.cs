using static EightSeats.Games.Sports.BaseballTuning;

namespace EightSeats.Games.Sports;

/// <summary>The bear at the plate. A swing moves his paws and the bat; his arms follow from the shoulders.</summary>
internal sealed class Batter : SceneObject
{
    private const float SwingSeconds = 0.42f;
    private const float ArmPixels = 120;

    // Shares of a swing.
    private const float ContactAt = 0.25f;
    private const float WrappedAt = 0.65f;

    private static readonly Vector2[] Shoulders = [new(70, 10), new(-62, 6)];
    private static readonly Stance Ready = new(Paws: new(-105, 20), BatDegrees: 103, BatLength: 1, Lean: 3);
    private static readonly Stance Wrapped = new(Paws: new(-70, 0), BatDegrees: -58, BatLength: -0.9f, Lean: 8);

    private readonly Image body;
    private readonly Image[] arms;
    private readonly Image bat;
    private readonly Image swoosh;
    private Stance contact;
    private float progress = 1;

    public Batter() =>
        this.Holding(
            Sprite("baseball/swoosh").Pivoted(0, 0.2f).As(out swoosh),
            Sprite("baseball/batter").Pivoted(0.5f, 0.42f).As(out body),
            Group(Many(2, side => Sprite("baseball/arm").Pivoted(1 / 6f, 0.5f).At(Shoulders[side]), out arms)),
            Sprite("baseball/bat").Pivoted(0.15f, 0.5f).As(out bat));

    public enum Mood { Ready, Happy, Sad }

    public Mood Face
    {
        set => body.Sprite = value switch
        {
            Mood.Happy => "baseball/batter#happy",
            Mood.Sad => "baseball/batter#sad",
            _ => "baseball/batter",
        };
    }

    /// <summary>Swings high, level or low, for a touch at this height in world units.</summary>
    public void Swing(float height)
    {
        var degrees = height > HighBand ? 36 : height > LowSwingBand ? 20 : 2;
        (contact, progress) = (new Stance(new Vector2(135, 10 + degrees), degrees, 1, Lean: -9), 0);
    }

    /// <summary>Puts the bat where the ball is met, and follows through from there.</summary>
    public void Connect(float height)
    {
        Swing(height);
        progress = ContactAt * 0.8f;
    }

    protected override void Animate()
    {
        progress = Math.Min(1, progress + App.Time.Delta / SwingSeconds);
        var stance = progress switch
        {
            < ContactAt => Ready.Towards(contact, progress / ContactAt),
            < 1 => contact.Towards(Wrapped, MathF.Pow(Math.Min(1, (progress - ContactAt) / (WrappedAt - ContactAt)), 2)),
            _ => Ready with { BatDegrees = Ready.BatDegrees + 4 * MathF.Sin(App.Time.Now * 5) },
        };
        (bat.LocalPosition, bat.Rotation, bat.Scale) = (stance.Paws, stance.BatDegrees, new Vector2(stance.BatLength, 1));
        body.Rotation = stance.Lean;
        foreach (var arm in arms)
        {
            var reach = stance.Paws - arm.LocalPosition;
            (arm.Rotation, arm.Scale) = (Angles.Of(reach), new Vector2(Math.Max(0.6f, reach.Length() / ArmPixels), 1));
        }

        swoosh.Active = progress is > ContactAt / 2 and < WrappedAt;
        (swoosh.LocalPosition, swoosh.Rotation, swoosh.Alpha) = (contact.Paws, contact.BatDegrees, 1 - progress);
    }

    /// <param name="BatLength">Below 1 the bat points away from the viewer; below 0 it has come round to the other side.</param>
    private readonly record struct Stance(Vector2 Paws, float BatDegrees, float BatLength, float Lean)
    {
        public Stance Towards(Stance other, float share) => new(
            Vector2.Lerp(Paws, other.Paws, share),
            float.Lerp(BatDegrees, other.BatDegrees, share),
            float.Lerp(BatLength, other.BatLength, share),
            float.Lerp(Lean, other.Lean, share));
    }
}
