using EightSeats.Ui;

namespace EightSeats.Games.Luck;

/// <summary>A treasure chest that rattles, bursts open and showers what it holds.</summary>
internal sealed class Chest : SceneObject
{
    private const string Drawing = "luck/chest";
    private const float WildestRattleDegrees = 10;

    private readonly string hoard;
    private readonly Image shine;
    private readonly Particles shower;
    private Tone tone = Tone.Sun;

    /// <param name="hoard">The pose of the open chest: "gold" or "gems".</param>
    /// <param name="spill">What flies out of it.</param>
    /// <param name="shineSize">In pixels.</param>
    public Chest(string hoard, ParticleStyle spill, float shineSize)
    {
        this.hoard = hoard;
        this.Holding(
            shine = Sprite("effects/rays").Sized(shineSize).Tinted(Tone.Sun.Light).Spinning(50).Hidden().PopsIn(),
            Body = Sprite(Drawing),
            shower = new Particles(spill));
    }

    /// <summary>The chest alone, without its shine and its shower.</summary>
    public Image Body { get; }

    public void Shut(Tone paint) => Body.Sprite = $"{Drawing}@{tone = paint}";

    /// <summary>Ends with the shine gone and the lid still open.</summary>
    public IEnumerable<Wait> Burst(int rattlingFrames, int pieces, int shiningFrames, Action? opened = null)
    {
        for (var frame = 0; frame < rattlingFrames; frame++)
        {
            Body.Rotation = WildestRattleDegrees * frame / rattlingFrames * MathF.Sin(frame);
            yield return Wait.Frame;
        }

        Body.Turned(0).Sprite = $"{Drawing}#{hoard}@{tone}";
        Body.Punch();
        shine.Show();
        shower.Burst(pieces);
        opened?.Invoke();
        yield return Wait.Frames(shiningFrames);
        shine.Hide();
    }
}
