namespace EightSeats.Games.Sports;

/// <summary>A picture that swells and fades at a spot. It is free for the next use once it is hidden.</summary>
internal sealed class BoomEffect : Image
{
    private const float Seconds = 0.45f;

    private readonly Animator animator;

    public BoomEffect(string picture, float side) : base(picture)
    {
        animator = new Animator().Once("boom", Seconds, Pose, ended: Hide);
        this.Sized(side).Hidden().With(animator);
    }

    public void PlayAt(Vector2 world)
    {
        Position = world;
        Show();
        animator.SetTrigger("boom");
    }

    private void Pose(float progress) =>
        (Scale, Alpha) = (new Vector2(0.4f + 0.6f * MathF.Sqrt(progress)), Math.Min(1, 3 * (1 - progress)));
}
