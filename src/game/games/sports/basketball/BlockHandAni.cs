/*
 * Keeps the blocking glove as a solid box and a picture that appear and vanish together. The hoop
 * calls PopUp to place and show both, and a ball that strikes the box calls Swat, which pushes it
 * away. Both go through Spring, which swaps the picture and restarts the one removal timer.
 */
using EightSeats.Ui;
using static EightSeats.Games.Sports.BasketballTuning;

namespace EightSeats.Games.Sports;

/// <summary>A big glove on a spring. It pops up before the hoop, and goes once it has swatted a ball or waited in vain.</summary>
internal sealed class BlockHandAni : UiScript
{
    private const float SwatSeconds = 0.45f;

    private static readonly Vector3 Place = new(0, 6.2f, 10.2f);
    private static readonly Vector3 Size = new(1.3f, 1.7f, 0.3f);

    private readonly Billboard figure;
    private readonly Image glove;
    private Routine? removal;
    private bool isSwatting;

    public BlockHandAni(SphereWorld world, SpaceView view)
    {
        Solid = world.AddBox(new Volume(Place, Size), bounce: 0.3f);
        Solid.Collides = false;
        figure = view.Add(new Billboard { Place = Place }.With(this).Holding(
            Sprite().Pivoted(0.5f, 0).At(0, -530).Swaying(3, 0.5f).PopsIn().Hidden().As(out glove)));
    }

    public Solid Solid { get; }
    public bool IsPresent => glove.Active;

    public void PopUp(float x)
    {
        Solid.Position = figure.Place = Place with { X = x };
        Solid.Collides = glove.Active = true;
        Spring("basketball/glove", BlockHandSeconds, swats: false);
    }

    public void Swat(Sphere ball)
    {
        // The point of the box nearest the ball's centre sets the push. With the ball at z 9.5
        // straight before the glove, the near face is at 10.2 - 0.15 = 10.05, so the push is 200
        // towards the player.
        var touched = Vector3.Clamp(ball.Position, Solid.Position - Size / 2, Solid.Position + Size / 2);
        // A centre inside the box gives a zero difference, which has no direction to normalize.
        if (touched != ball.Position)
            ball.AddForce(Vector3.Normalize(ball.Position - touched) * BlockPower);
        // Further touches still push the ball but do not extend the glove's stay.
        if (isSwatting)
            return;
        glove.Shake(30);
        Spring("basketball/glove#swat", SwatSeconds, swats: true);
    }

    private void Spring(string picture, float seconds, bool swats)
    {
        (glove.Sprite, isSwatting) = (picture, swats);
        Sounds.Play("Basketball_spring", GamesBall.SoundFolder);
        // Without this, a swat 1 second after the pop-up would be cut off by the old timer at 1.2
        // seconds.
        removal?.Stop();
        removal = After(seconds, () => Solid.Collides = glove.Active = false);
    }
}
