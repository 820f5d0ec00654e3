using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>Fireworks and falling paper over the whole screen, for as long as it is shown.</summary>
public sealed class GameFireworks : SceneObject
{
    private static readonly ParticleStyle Bursts = new([.. Tone.Six.Select(tone => $"effects/firework@{tone}")])
    {
        LifeSeconds = (0.7f, 1.1f),
        Speed = (0, 30),
        Width = (130, 180),
        Spin = 20,
        EndScale = 2.4f,
    };

    private readonly Particles paper = Flourish.ConfettiRain();
    private readonly Particles rockets = new Particles(Bursts) { Rate = 6 }.Sized(1000, 1400).At(0, 100);
    private long lastFrame;

    public GameFireworks() => this.Holding(rockets, paper);

    protected override void Animate()
    {
        // It opens with a bang, and not with what was left in the air last time.
        if (App.Time.Frame > lastFrame + 1)
        {
            rockets.Clear();
            paper.Clear();
            rockets.Burst(4);
            paper.Burst(40);
        }

        lastFrame = App.Time.Frame;
    }
}
