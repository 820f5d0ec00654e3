using EightSeats.Ui;

namespace EightSeats.Games.Luck;

/// <summary>The chest that flies from a winning cart to where this object stands, and bursts open there.</summary>
internal sealed class PrizeBox : SceneObject
{
    private const string Shut = "luck/keydice/chest@berry";
    private const string Open = "luck/keydice/chest#open@berry";
    private const int FlightFrames = 55;
    private const int RattlingFrames = 45;
    private const float ShiningSeconds = 1.4f;
    private const float StartScale = 0.6f;
    private const float EndScale = 1.8f;
    private const int BurstGems = 28;

    private readonly Image chest;
    private readonly Image shine;
    private readonly Particles gems = new(GemShower.Style);

    public PrizeBox() =>
        this.Holding(
            Sprite("effects/rays").Sized(1000).Tinted(Tone.Sun.Light).Spinning(50).Hidden().PopsIn().As(out shine),
            Sprite().Hidden().As(out chest),
            gems);

    /// <param name="from">A world position.</param>
    public IEnumerable<Wait> SetMoveBox(Vector2 from)
    {
        App.Get<Sounds>().Play("gemladder_win", "Special");
        chest.SetSprite(Shut);
        for (var frame = 0; frame <= FlightFrames; frame++)
        {
            var flown = MathF.Sin(MathF.PI / 2 * frame / FlightFrames);
            chest.At(WorldToLocal(from) * (1 - flown)).Scaled(float.Lerp(StartScale, EndScale, flown));
            yield return Wait.Frame;
        }
        for (var frame = 0; frame < RattlingFrames; frame++)
        {
            chest.Rotation = frame / 4f * MathF.Sin(frame);
            yield return Wait.Frame;
        }

        chest.Turned(0).Sprite = Open;
        chest.Punch();
        shine.Show();
        gems.Burst(BurstGems);
        yield return Wait.Seconds(ShiningSeconds);

        shine.Hide();
        chest.Hide();
    }
}
