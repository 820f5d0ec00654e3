/*
 * Runs tweens on a bare phone's scene object in simulated time and reads position, scale or text
 * at chosen moments. A tween is added to an object, advances as the party waits, and may be
 * paused, killed or flushed through that object. End events are counted in local variables, which
 * shows both that they come and that they come only once.
 */
using EightSeats.Ui;

namespace EightSeats.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Party party = new();
    private readonly SceneObject thing;

    public TweenTests() => thing = party.AddBarePhone().App.Scenes.Root.Add(new SceneObject());

    public void Dispose() => party.Dispose();

    [Theory]
    [InlineData(0, 0, "10")]
    [InlineData(1, 0, "10 0")]
    [InlineData(2, 0, "10 0 10 0")]
    [InlineData(0, 2, "10 10 10")]
    [InlineData(1, 1, "10 0 0")]
    public void YoyosRunBeforeRepeatsAndTheEndComesOnce(int yoyo, int repeat, string endsOfLegs)
    {
        var ended = 0;
        thing.AddTween(new TweenMoveTo(10, 0, 1).Yoyo(yoyo).Repeat(repeat).EndEvent(() => ended++));
        // Each leg lasts one second and passes 5 halfway in either direction. A yoyo turns round,
        // while a repeat runs the last leg again: one of each gives 0 to 10, 10 to 0 and once more
        // 10 to 0, hence "10 0 0".
        foreach (var x in endsOfLegs.Split(' '))
        {
            party.Wait(0.5f);
            Assert.Equal(5, thing.X, 0.01);
            // Checked in the middle of each leg, so an end event between legs would be caught.
            Assert.Equal(0, ended);
            party.Wait(0.5f);
            Assert.Equal(int.Parse(x), thing.X);
        }

        Assert.Equal(1, ended);
        // The component that runs the tweens removes itself once none is left.
        Assert.Null(thing.GetComponent<Tweener>());
    }

    [Fact]
    public void AChainedTweenStartsFromWhereTheLastOneEnded()
    {
        thing.Parent!.X = 100;
        // Both followers last zero seconds, so the one-second wait covers the whole chain.
        thing.AddTween(new TweenMove(new Vector2(5, 0), 1).Next(new TweenMoveTo(7, 0, 0), new TweenScaleTo(3, 0)));
        party.Wait(1);
        Assert.Equal((157, 3), (thing.X, thing.Scale.X));
    }

    [Fact]
    public void EachKindIsWhereItShouldBeAtHalfTime()
    {
        // The expected values can be worked out by hand. The curve from (0, 0) to (8, 0), pulled
        // towards (0, 8), is at (8/4, 8/2) = (2, 4) halfway. Rotation goes through the plain
        // numbers and not the shorter way round: (350 + 10) / 2 = 180. The text is at 1234.5 and
        // shows "1,234".
        var label = thing.Add(Kit.Label("", 40));
        (Tween Tween, Func<object> Read, object Expected)[] kinds =
        [
            (new TweenParabola(4, 2, 1), () => (MathF.Round(label.X), MathF.Round(label.Y)), (2f, 2f)),
            (new TweenBezier(new(8, 0), new(0, 8), 1), () => Vector2.Round(label.Position), new Vector2(2, 4)),
            (new TweenRotateTo(10, 1), () => MathF.Round(label.Rotation), 180f),
            (new TweenPop(1), () => Math.Round(label.Scale.X, 2), 1.36),
            (new TweenSlide(0, 1), () => Math.Round(label.FillAmount, 2), 0.5),
            (new TweenText(0, 2469, 1), () => label.Value, "1,234"),
        ];
        foreach (var (tween, read, expected) in kinds)
        {
            (label.LocalPosition, label.Rotation) = (Vector2.Zero, 350);
            label.AddTween(tween);
            party.Wait(0.5f);
            Assert.Equal(expected, read());
            // Stops the half-finished tween, which would otherwise go on changing the label during
            // the next case.
            label.KillTween();
        }
    }

    [Fact]
    public void PausingHoldsKillingDropsTheEndAndFlushingBringsIt()
    {
        var ended = 0;
        var child = thing.Add(new SceneObject());
        thing.AddTween(new TweenMoveTo(10, 0, 1).Yoyo(Tween.Forever));
        // The call sits on a child, so pausing and killing must reach down the tree: were the
        // child left running, it would fire during the first five-second wait.
        child.Call(2, _ => ended++);
        party.Wait(0.5f);
        thing.PauseTween();
        party.Wait(5);
        thing.ResumeTween();
        thing.KillTween();
        party.Wait(5);
        Assert.Equal(5, thing.X, 0.01);
        Assert.Equal(0, ended);

        // Nine seconds long, yet flushing sets the final alpha and raises the end event at once.
        thing.AddTween(new TweenAlpha(0, 9).EndEvent(() => ended++));
        thing.FlushTween();
        Assert.Equal((0, 1), (thing.Alpha, ended));
    }

    [Fact]
    public void AnEndActionMayKillAddAndDestroy()
    {
        thing.Call(0.1f, it =>
        {
            // Also removes the call due at 0.15 s. The one added right after must survive and
            // destroy the object about 0.1 s later.
            it.KillTween();
            it.Call(0.1f, again => again.Destroy());
        });
        thing.Call(0.15f, _ => Assert.Fail("It was killed."));
        party.Wait(1);
        Assert.True(thing.IsDestroyed);
    }

    [Theory]
    [InlineData(nameof(Tween.linear), 1.5f, 1)]
    [InlineData(nameof(Tween.spring), 0.5f, 1.362f)]
    [InlineData(nameof(Tween.easeParabola), 0.25f, 0.75f)]
    [InlineData(nameof(Tween.easeInOutQuad), 0.75f, 0.875f)]
    [InlineData(nameof(Tween.easeOutSine), 0.5f, 0.707f)]
    [InlineData(nameof(Tween.easeOutExpo), 1, 0.999f)]
    [InlineData(nameof(Tween.easeOutBounce), 0.5f, 0.7656f)]
    [InlineData(nameof(Tween.easeInBack), 0.5f, -0.0877f)]
    [InlineData(nameof(Tween.easeOutElastic), 0.15f, 1.3536f)]
    [InlineData(nameof(Tween.easeInOutElastic), 1, 1)]
    public void EasingsHaveTheirShape(string name, float progress, float expected)
    {
        var ease = typeof(Tween).GetMethod(name)!.CreateDelegate<Tween.EasingFunction>();
        // Eases from 20 to 30 and scales the result back to 0 to 1, which catches a curve that
        // ignores its start. For 0.75, easeInOutQuad gives 28.75, hence 0.875. Progress 1.5 is
        // held at the end by linear, and easeOutExpo stops just short of 1.
        Assert.Equal(expected, (ease(20, 30, progress) - 20) / 10, 0.0006);
    }
}
