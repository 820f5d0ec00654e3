/*
 * Plays a one-second flight: Wander picks a random offset and sets off the animation, Pose moves
 * the sprite from Start towards it, and the sprite hides at the end.
 */
namespace EightSeats.Games.Sports;

/// <summary>Flutters off across the infield with every pitch, to draw the batter's eye from the ball.</summary>
internal sealed class Butterfly : SceneObject
{
    private const float Seconds = 1;

    private static readonly Vector2 Start = new(0, 30);

    private readonly Animator animator = new();
    private Vector2 way;

    public Butterfly() =>
        this.Hidden().With(animator.Once("wander", Seconds, Pose, ended: Hide)).Holding(Sprite("baseball/butterfly"));

    public void Wander()
    {
        way = new Vector2(App.Random.Range(-115, 140), App.Random.Range(-220, 115));
        Show();
        animator.SetTrigger("wander");
    }

    private void Pose(float share)
    {
        LocalPosition = Start + way * share;
        Scale = new Vector2(0.7f + 0.3f * MathF.Sin(share * 40), 1);
        // Opaque except for roughly the first and last tenth of the flight, where it fades.
        Alpha = Math.Min(1, 3 * MathF.Sin(share * MathF.PI));
    }
}
