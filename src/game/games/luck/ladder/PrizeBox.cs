/*
 * Plays the winning chest's whole show as one routine: SetMoveBox shows the hidden chest, flies it
 * in, waits for its burst and hides it again, so that it can be run anew each round.
 */
using EightSeats.Ui;

namespace EightSeats.Games.Luck;

/// <summary>The chest that flies from a winning cart to where this object stands, and bursts open there.</summary>
internal sealed class PrizeBox : SceneObject
{
    private const int FlightFrames = 55;
    private const int RattlingFrames = 45;
    private const int ShiningFrames = 84;
    private const float StartScale = 0.6f;
    private const float EndScale = 1.8f;
    private const int BurstGems = 28;

    private readonly Chest chest = new("gems", GemShower.Style, shineSize: 1000);

    public PrizeBox() => Add(chest).Body.Hide();

    /// <param name="from">A world position.</param>
    public IEnumerable<Wait> SetMoveBox(Vector2 from)
    {
        App.Get<Sounds>().Play("gemladder_win", "Special");
        chest.Shut(Tone.Berry);
        chest.Body.Show();
        for (var frame = 0; frame <= FlightFrames; frame++)
        {
            // A quarter sine starts fast and eases to a stop: 0 at frame 0, about 0.7 halfway, 1
            // at frame 55. The chest then stands at this object's own origin, at full scale.
            var flown = MathF.Sin(MathF.PI / 2 * frame / FlightFrames);
            chest.Body.At(WorldToLocal(from) * (1 - flown)).Scaled(float.Lerp(StartScale, EndScale, flown));
            yield return Wait.Frame;
        }

        yield return Wait.For(chest.Burst(RattlingFrames, BurstGems, ShiningFrames));
        chest.Body.Hide();
    }
}
