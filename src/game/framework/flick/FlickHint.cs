using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>A hand that swipes up along an arrow once a second, and blinks off before it starts over.</summary>
public sealed class FlickHint : SceneObject
{
    private const float StrokePixels = 170;

    private readonly Image hand;

    public FlickHint() => this.Holding(Sprite("flick/arrow").At(0, 190), Icon("hand", 130).At(84, 0).As(out hand));

    protected override void Animate()
    {
        var progress = App.Time.Now % 1 / Motion.BlinkShare;
        Alpha = progress < 1 ? 1 : 0;
        hand.Y = StrokePixels * progress * progress;
    }
}
