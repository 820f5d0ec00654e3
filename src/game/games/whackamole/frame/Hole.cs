using EightSeats.Ui;
using static EightSeats.Games.WhackAMole.WhackTuning;

namespace EightSeats.Games.WhackAMole;

internal enum HoleState { Free, Moving, Hit, Sinking }

/// <summary>A hole, and the critter that rises out of it and drops back.</summary>
internal sealed class Hole : SceneObject
{
    /// <summary>Pixels below the top of the rise at which the tallest critter is out of sight.</summary>
    private const float HiddenDepth = 330;

    private const float GlideShare = 0.2f;

    private readonly SceneObject ground;
    private readonly Image pit;
    private readonly Image lip;
    private readonly Image body;
    private Vector2 shift;
    private float height;
    private bool isRising;
    private int frame;
    private int heldFrames;

    // The mask cuts straight across, and the lip is drawn over that edge.
    public Hole()
    {
        Button = new Button { PressDepth = 0 }.Sized(256, 310).Pivoted(0.5f, 0.2f).Silent().Hidden()
            .Holding(Sprite().Pivoted(0.5f, 60f / 360).As(out body));
        ground = Add(Group(
            Sprite().As(out pit),
            new Mask().Sized(320, 400).Pivoted(0.5f, 46f / 400).Holding(Button),
            Sprite().As(out lip)).Scaled(0.92f));
    }

    /// <summary>The critter as the pointer finds it.</summary>
    public Button Button { get; }

    /// <summary>It is laid out above all the holes, so that no neighbour hides it.</summary>
    public Hammer Hammer { get; } = new Hammer().Hidden();

    public HoleState State { get; private set; }

    /// <summary>Who is in the hole, or was last.</summary>
    public Critter Critter { get; private set; } = null!;

    public int TapsTaken { get; private set; }

    /// <summary>World units in <see cref="SpeedFrames"/>.</summary>
    public float Speed { get; set; }

    /// <summary>The top of the critter's head in the world.</summary>
    public Vector2 Head => Button.LocalToWorld(new Vector2(0, 170));

    public void Dress(string place) => (pit.Sprite, lip.Sprite) = ($"whack/hole#{place}", $"whack/hole#{place}-lip");

    /// <summary>Has a critter stand at the top, only to be looked at.</summary>
    public void Exhibit(Critter critter)
    {
        body.Sprite = critter.Standing[0];
        MoveTo(Travel);
        Button.Show();
    }

    public void Raise(Critter critter, Vector2 holeShift)
    {
        (State, Critter, shift) = (HoleState.Moving, critter, holeShift);
        (isRising, frame, TapsTaken) = (true, 0, 0);
        body.Sprite = critter.Standing[0];
        MoveTo(0);
        Button.Show();
    }

    /// <returns>True when this tap has beaten the critter.</returns>
    public bool Strike()
    {
        heldFrames = HammerFrames;
        Hammer.Swing(Head);
        body.Punch(0.84f);
        if (++TapsTaken < Critter.Standing.Count)
        {
            body.Sprite = Critter.Standing[TapsTaken];
            return false;
        }

        (State, isRising, body.Sprite) = (HoleState.Hit, false, Critter.Beaten);
        return true;
    }

    public void Step()
    {
        if (heldFrames > 0)
            Hold();
        else if (State != HoleState.Free)
            Move();
    }

    public void Reset()
    {
        (shift, heldFrames) = (Vector2.Zero, 0);
        Hammer.Hide();
        Vacate();
    }

    protected override void Animate() => ground.LocalPosition = Vector2.Lerp(ground.LocalPosition, shift, GlideShare);

    private void Hold()
    {
        if (--heldFrames > 0)
            return;
        Hammer.Hide();
        if (State != HoleState.Hit)
            return;
        State = HoleState.Sinking;
        App.Get<Sounds>().Play("MP3_kestrel_die_01", SoundFolder);
    }

    private void Move()
    {
        if (State == HoleState.Moving && Critter.Flutter != null)
            body.Sprite = ++frame / FlutterFrames % 2 == 0 ? Critter.Standing[TapsTaken] : Critter.Flutter;

        var step = Speed / SpeedFrames * (State == HoleState.Sinking ? SinkFactor : 1);
        MoveTo(Math.Clamp(height + (isRising ? step : -step), 0, Travel));
        if (height >= Travel)
            isRising = false;
        else if (height <= 0)
            Vacate();
    }

    // The picture follows the curve of a jump, so that most of a critter's time is spent where it can be told from others.
    private void MoveTo(float newHeight)
    {
        height = newHeight;
        Button.Y = -HiddenDepth * MathF.Pow(1 - height / Travel, 2);
    }

    private void Vacate()
    {
        State = HoleState.Free;
        Button.Hide();
    }
}
