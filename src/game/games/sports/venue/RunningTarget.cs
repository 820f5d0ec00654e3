using EightSeats.Ui;

namespace EightSeats.Games.Sports;

/// <summary>The flag that points back along the lane at the player's own racer.</summary>
internal sealed class RunningTarget : SceneObject
{
    public RunningTarget() => this.Holding(
        Icon("arrow", 84).Turned(180).Tinted(Tone.Sun.Light).At(-124, 0).With(new HintBlink()),
        Slab(Tone.Sun, 170, 92, Headline(Loc("Common_You"), 46).Sized(140, 64)).Pulsing());

    public void Follow(Hare hare) => Position = hare.Position + (hare.Front + new Vector2(215, 0)) / Design.PixelsPerUnit;
}

/// <summary>Shows its object for three quarters of every second.</summary>
internal sealed class HintBlink : Component
{
    protected override void Update() => Object.Alpha = Time.IsBlinkLit ? 1 : 0;
}
