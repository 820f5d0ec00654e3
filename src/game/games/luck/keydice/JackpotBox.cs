using EightSeats.Ui;

namespace EightSeats.Games.Luck;

/// <summary>The chest at the end of the path.</summary>
internal sealed class JackpotBox : SceneObject
{
    private const int RattlingFrames = 66;
    private const int ShiningFrames = 220;
    private const int ClosingFrames = 104;
    private const int BurstKeys = 10;

    private static readonly ParticleStyle KeyBurst = new("icons/key")
    {
        LifeSeconds = (2.6f, 3.4f),
        Speed = (300, 650),
        Direction = (110, 250),
        Width = (120, 160),
        Spin = 160,
        Gravity = 380,
    };

    private readonly Image chest;
    private readonly Image shine;
    private readonly Particles keys = new(KeyBurst);
    private Tone tone = Tone.Sun;

    public JackpotBox() =>
        this.Holding(
            Sprite("effects/rays").Sized(700).Tinted(Tone.Sun.Light).Spinning(50).Hidden().PopsIn().As(out shine),
            Sprite("luck/keydice/chest").Pulsing(0.025f, 1.5f).As(out chest),
            keys);

    public void Dress(bool legend)
    {
        tone = legend ? Tone.Grape : Tone.Sun;
        Close();
    }

    public IEnumerable<Wait> Open()
    {
        for (var frame = 0; frame < RattlingFrames; frame++)
        {
            chest.Rotation = frame / 7f * MathF.Sin(frame);
            yield return Wait.Frame;
        }

        chest.Turned(0).Sprite = $"luck/keydice/chest#open@{tone}";
        shine.Show();
        keys.Burst(BurstKeys);
        App.Get<Sounds>().Play("MP3_Jackpot_01", "Special");
        yield return Wait.Frames(ShiningFrames);
        shine.Hide();
        yield return Wait.Frames(ClosingFrames);
        Close();
    }

    private void Close() => chest.Sprite = $"luck/keydice/chest@{tone}";
}
