namespace EightSeats.Ui;

/// <summary>
/// An object's tweens. Killing, flushing, pausing and resuming reach down through the children for as long as each
/// level has tweens of its own.
/// </summary>
public static class SceneObjectExtension
{
    extension(SceneObject self)
    {
        /// <summary>Starts the tweens together, from the object's present state.</summary>
        public void AddTween(params ReadOnlySpan<Tween> tweens) =>
            (self.GetComponent<Tweener>() ?? self.Attach(new Tweener())).AddTween(tweens);

        public void KillTween() => Apply(self, static tweener => tweener.Kill());

        public void FlushTween() => Apply(self, static tweener => tweener.Flush());

        public void PauseTween() => Apply(self, static tweener => tweener.Pause());

        public void ResumeTween() => Apply(self, static tweener => tweener.Resume());

        /// <summary>Calls the action with the object after some seconds, unless its tweens are killed first.</summary>
        public void Call(float delay, Action<SceneObject> action) =>
            self.AddTween(new TweenDelay(delay).EndEvent(() => action(self)));
    }

    private static void Apply(SceneObject target, Action<Tweener> operation)
    {
        if (target.GetComponent<Tweener>() is not { } tweener)
            return;
        operation(tweener);
        foreach (var child in target.Children.ToArray())
            Apply(child, operation);
    }
}
