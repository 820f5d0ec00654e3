/*
 * Wraps the chest that holds the jackpot and plays its opening. Dress sets the colour and shuts
 * the chest at the start of a game; Open bursts it, waits, and shuts it in that same colour.
 */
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

    private readonly Chest chest = new("gold", KeyBurst, shineSize: 700);
    private Tone tone = Tone.Sun;

    public JackpotBox() => Add(chest).Body.Pulsing(0.025f, 1.5f);

    /// <summary>
    /// Keeps the tone as well as applying it, because Open needs it again to shut the chest.
    /// </summary>
    public void Dress(bool legend) => chest.Shut(tone = legend ? Tone.Grape : Tone.Sun);

    public IEnumerable<Wait> Open()
    {
        yield return Wait.For(
            chest.Burst(RattlingFrames, BurstKeys, ShiningFrames, () => App.Get<Sounds>().Play("MP3_Jackpot_01", "Special")));
        // The caller's wait on Open includes these frames, so the jackpot word stays up until the
        // chest has closed.
        yield return Wait.Frames(ClosingFrames);
        chest.Shut(tone);
    }
}
