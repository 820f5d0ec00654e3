namespace EightSeats.Ui;

/// <summary>
/// Moves one property of an object over time. Set it up, then hand it to the object, which starts it:
/// <code>star.AddTween(new TweenScaleTo(1.2f, 0.5f, Tween.easeInOutQuad).Yoyo(Tween.Forever));</code>
/// </summary>
public abstract partial class Tween(float duration, Tween.EasingFunction? easing)
{
    /// <summary>A yoyo or repeat count that lasts until the tween is killed.</summary>
    public const int Forever = -1;

    /// <summary>Seconds by which a sum of frame times may fall short without costing another frame.</summary>
    private const float RoundingSlack = 0.001f;

    private Tween[] next = [];
    private Action? endAction;
    private int repeatCounter;
    private int yoyoCounter;
    private bool bSwap;
    private float progressTime;

    public delegate float EasingFunction(float start, float end, float value);

    /// <summary>Seconds that one leg takes.</summary>
    protected internal float Duration { get; internal set; } = duration;

    protected EasingFunction Ease { get; } = easing ?? linear;
    protected SceneObject Target { get; private set; } = null!;

    /// <summary>Plays the last leg this many more times.</summary>
    public Tween Repeat(int count)
    {
        repeatCounter = count;
        return this;
    }

    /// <summary>Goes there and back this many times.</summary>
    public Tween Yoyo(int count)
    {
        yoyoCounter = count;
        return this;
    }

    /// <summary>Calls the action when the tween has finished, but not when it is killed.</summary>
    public Tween EndEvent(Action action)
    {
        endAction = action;
        return this;
    }

    /// <summary>Starts these together on the same object when this one has finished.</summary>
    public Tween Next(params Tween[] tweens)
    {
        next = tweens;
        return this;
    }

    /// <summary>Exchanges start and end.</summary>
    protected internal abstract void Swap();

    /// <summary>Takes what it needs from the object, at the moment it starts.</summary>
    protected abstract void Init();

    protected abstract void Draw(float progress);

    internal void Start(SceneObject target)
    {
        Target = target;
        Init();
        progressTime = 0;
        Draw(0);
    }

    /// <summary>Runs one frame; true when the last leg is over.</summary>
    internal bool Update(float seconds)
    {
        progressTime += seconds;
        var isUnderWay = progressTime < Duration - RoundingSlack;
        Draw(isUnderWay ? progressTime / Duration : 1);
        return !isUnderWay && !StartAnotherLeg();
    }

    internal void Finish(Tweener tweener)
    {
        tweener.AddTween(next);
        endAction?.Invoke();
    }

    private bool StartAnotherLeg()
    {
        progressTime = 0;
        if (yoyoCounter != 0)
        {
            Swap();
            bSwap = !bSwap;
            if (bSwap)
                yoyoCounter--;
            return true;
        }

        if (repeatCounter == 0)
            return false;
        repeatCounter--;
        return true;
    }
}

/// <summary>A tween between two values.</summary>
public abstract class Tween<T>(float duration, Tween.EasingFunction? easing) : Tween(duration, easing) where T : struct
{
    protected T From { get; set; }
    protected T To { get; set; }

    protected internal override void Swap() => (From, To) = (To, From);
}
