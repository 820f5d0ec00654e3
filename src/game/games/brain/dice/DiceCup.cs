using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Brain;

/// <summary>A die under its cup. The die is not on show at all until the cup lifts.</summary>
internal sealed class DiceCup : SceneObject
{
    private const float CupRestY = 26;
    private const float LiftPixels = 150;
    private const float LiftSeconds = 0.3f;
    private const float SlowLiftSpeed = 0.1f;

    private readonly int place;
    private readonly Die die = new Die(side: 150, face: 1).At(0, -4).Hidden();
    private readonly Image cup = Sprite("dicetable/cup").At(0, CupRestY);
    private readonly Animator moves;

    /// <param name="place">0 to 2, from the left.</param>
    public DiceCup(int place)
    {
        this.place = place;
        moves = new Animator()
            .Once("rest", LiftSeconds, _ => Raise(0))
            .Loop("shake", 0.36f, Swing)
            .Once("lift", LiftSeconds, progress => Raise(progress * progress), ended: () => die.Punch())
            .Once("lower", LiftSeconds, progress => Raise(1 - progress));
        this.With(moves).Holding(Sprite("dicetable/saucer").At(0, -62), die.Turned(7 - place * 6), cup);
    }

    public int Face
    {
        get => die.Face;
        set => die.Turn(value);
    }

    public void Rattle() => Play("shake");

    public void Lift() => Play("lift");

    public void LiftSlowly() => Play("lift", SlowLiftSpeed);

    public void Lower() => Play("lower");

    private void Play(string clip, float speed = 1)
    {
        moves.Speed = speed;
        moves.SetTrigger(clip);
    }

    private void Swing(float progress)
    {
        var angle = (progress + place / 3f) * MathF.Tau;
        cup.LocalPosition = new Vector2(20 * MathF.Sin(angle), CupRestY + 12 + 10 * MathF.Cos(2 * angle));
        cup.Rotation = -11 * MathF.Sin(angle);
    }

    // The outer cups tip away from the croupier, and all three shrink so as not to hide that face.
    private void Raise(float share)
    {
        var side = place - 1;
        die.Active = share > 0;
        cup.LocalPosition = new Vector2(side * 16 * share, CupRestY + LiftPixels * share);
        cup.Rotation = -side * 18 * share;
        cup.Scale = new Vector2(1 - 0.36f * share * share);
    }
}
