using EightSeats.Ui;

namespace EightSeats.Games.Brain;

/// <summary>The keeper of a board's place, who cheers at a match and winces at a mistake.</summary>
/// <param name="picture">A picture with the poses "default", "happy" and "oops".</param>
internal sealed class Mascot(string picture) : Image(picture)
{
    private const int MoodFrames = 40;

    private readonly string drawing = picture;
    private int framesLeft;

    public void Cheer()
    {
        Pose("happy");
        this.Punch(1.14f);
    }

    public void Wince()
    {
        Pose("oops");
        this.Shake(12);
    }

    protected override void Animate()
    {
        base.Animate();
        if (framesLeft > 0 && --framesLeft == 0)
            Sprite = drawing;
    }

    private void Pose(string pose) => (Sprite, framesLeft) = ($"{drawing}#{pose}", MoodFrames);
}
