namespace EightSeats.Ui;

/// <summary>Runs the tweens of its object while that is shown, and leaves it when there are none.</summary>
public sealed class Tweener : Component
{
    private readonly List<Tween> tweens = [];
    private bool bPause;

    public void AddTween(params ReadOnlySpan<Tween> added)
    {
        foreach (var tween in added)
        {
            tween.Start(Object);
            tweens.Add(tween);
        }
    }

    /// <summary>Stops every tween where it is, without its end action.</summary>
    public void Kill() => tweens.Clear();

    /// <summary>Takes every tween to the end of its leg now. What they chain then runs at its own pace.</summary>
    public void Flush()
    {
        foreach (var tween in tweens.ToArray())
        {
            tween.Duration = 0;
            if (tweens.Contains(tween))
                Step(tween);
        }
    }

    public void Pause() => bPause = true;

    public void Resume() => bPause = false;

    /// <summary>Makes every tween end at its start value in the next frame.</summary>
    public void Reset()
    {
        foreach (var tween in tweens)
        {
            tween.Swap();
            tween.Duration = 0;
        }
    }

    protected override void Update()
    {
        if (bPause)
            return;

        // By index, because an ending tween may add others, kill them all or destroy the object.
        for (var i = 0; i < tweens.Count && IsAlive;)
        {
            if (!Step(tweens[i]))
                i++;
        }

        if (tweens.Count == 0)
            Remove();
    }

    private bool Step(Tween tween)
    {
        if (!tween.Update(Time.Delta))
            return false;
        tweens.Remove(tween);
        tween.Finish(this);
        return true;
    }
}
