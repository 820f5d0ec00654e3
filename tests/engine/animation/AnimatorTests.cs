/*
 * Runs one animator through parameter changes and counted frames, and tells from Heard which clips
 * reached their end.
 */
namespace EightSeats.Tests;

public sealed class AnimatorTests : EngineTest
{
    [Fact]
    public void ParametersChooseTheClipAndOnlyAClipThatRunsToItsEndCallsBack()
    {
        var poses = new List<float>();
        var animator = Add(new SceneObject()).Attach(new Animator()
            .Loop("idle", 1, _ => { })
            .Once("jump", 0.5f, poses.Add, then: "idle", ended: () => Heard.Add("landed"))
            .Once("fall", 0.5f, _ => { }, ended: () => Heard.Add("fell"))
            .When("airborne", true, "jump")
            .When("hurt", 1, "fall"));
        Assert.Equal("idle", animator.Current);

        animator.SetBool("airborne", true);
        // At sixty steps a second, 30 frames are exactly the jump's 0.5 s.
        Step(30);
        AssertHeard("landed");
        Assert.Equal(("idle", 0f, 1f), (animator.Current, poses[0], poses[^1]));

        // A parameter that keeps its value starts nothing; another clip cuts the jump short.
        animator.SetBool("airborne", true);
        Assert.Equal("idle", animator.Current);
        // Only a change triggers, so the value goes to false before true starts the jump again.
        animator.SetBool("airborne", false);
        animator.SetBool("airborne", true);
        Step(10);
        // Ten frames in, the jump is unfinished, so "landed" must stay unheard.
        animator.SetInteger("hurt", 1);
        Step(60);
        AssertHeard("fell");
        Assert.False(animator.IsPlaying);
    }
}
