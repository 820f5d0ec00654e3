/*
 * Poses the pitcher through four named animations, each of which feeds its progress to a method
 * that ends in Pose. In a normal cycle the game calls WindUp, then Throw, which falls back to rest
 * by itself. Gloat loops after a strike until the next wind-up replaces it.
 */
using static EightSeats.Games.Sports.BaseballTuning;

namespace EightSeats.Games.Sports;

/// <summary>The fox on the mound. He lifts a knee, brings his arm over the top and lunges.</summary>
internal sealed class Pitcher : SceneObject
{
    private const float HangingDegrees = 245;
    /// <summary>
    /// The wind-up ends at this angle and the throw starts from it, so the arm does not jump
    /// between them.
    /// </summary>
    private const float CockedDegrees = 115;

    private readonly Image body;
    private readonly Image arm;
    private readonly Animator animator = new();

    public Pitcher()
    {
        this.With(animator).Holding(
            Sprite().As(out body).Holding(Sprite().Pivoted(0.15f, 0.5f).At(-34, -6).As(out arm)));
        animator
            .Loop("rest", 1.6f, Breathe)
            .Once("wind", ResetTime - PitcherTime, Wind)
            .Once("throw", 0.5f, Lunge, then: "rest")
            .Loop("gloat", 0.3f, Hop);
    }

    public void Rest() => animator.SetTrigger("rest");

    public void WindUp()
    {
        // The game calls this on every frame until the throw, and only the first call may set the
        // trigger.
        if (animator.Current != "wind")
            animator.SetTrigger("wind");
    }

    public void Throw() => animator.SetTrigger("throw");

    public void Gloat() => animator.SetTrigger("gloat");

    private void Breathe(float turn) =>
        Pose("baseball/pitcher", HangingDegrees, holdsBall: true, lean: 0, lift: 3 * MathF.Sin(turn * MathF.Tau));

    private void Wind(float share) =>
        Pose("baseball/pitcher#wind", float.Lerp(HangingDegrees, CockedDegrees, share), holdsBall: true, 12 * share, 10 * share);

    private void Lunge(float share)
    {
        // The arm finishes its sweep in the first quarter of the throw, while the body takes all
        // of it to straighten.
        var whip = Math.Min(1, share * 4);
        Pose("baseball/pitcher#throw", float.Lerp(CockedDegrees, 310, whip), holdsBall: false, -12 * (1 - share), -10 * whip);
    }

    /// <summary>
    /// Half a sine wave a loop, so he leaves the ground and lands once each time.
    /// </summary>
    private void Hop(float turn) =>
        Pose("baseball/pitcher#gloat", 140, holdsBall: false, lean: 0, lift: 22 * MathF.Sin(turn * MathF.PI));

    private void Pose(string picture, float armDegrees, bool holdsBall, float lean, float lift)
    {
        (body.Sprite, body.Rotation, body.Y) = (picture, lean, lift);
        (arm.Sprite, arm.Rotation) = (holdsBall ? "baseball/pitching-arm#ball" : "baseball/pitching-arm", armDegrees);
    }
}
