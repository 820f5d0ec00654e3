namespace EightSeats.Ui;

/// <summary>A tween of a position or a scale.</summary>
public abstract class VectorTween(float duration, Tween.EasingFunction? easing) : Tween<Vector2>(duration, easing)
{
    protected Vector2 ValueAt(float progress) => Vector2.Lerp(From, To, Ease(0, 1, progress));
}

/// <summary>Moves to a point in world units.</summary>
public sealed class TweenMove(Vector2 world, float duration, Tween.EasingFunction? easing = null) : VectorTween(duration, easing)
{
    protected override void Init() => (From, To) = (Target.Position, world);

    protected override void Draw(float progress) => Target.Position = ValueAt(progress);
}

/// <summary>Moves to a point in the parent's pixels.</summary>
public sealed class TweenMoveLocal(float x, float y, float duration, Tween.EasingFunction? easing = null)
    : VectorTween(duration, easing)
{
    protected override void Init() => (From, To) = (Target.LocalPosition, new Vector2(x, y));

    protected override void Draw(float progress) => Target.LocalPosition = ValueAt(progress);
}

/// <summary>Moves <em>by</em> so many of the parent's pixels.</summary>
public sealed class TweenMoveTo(float dx, float dy, float duration, Tween.EasingFunction? easing = null)
    : VectorTween(duration, easing)
{
    protected override void Init() => (From, To) = (Target.LocalPosition, Target.LocalPosition + new Vector2(dx, dy));

    protected override void Draw(float progress) => Target.LocalPosition = ValueAt(progress);
}

/// <summary>Hops sideways by so many pixels, and lands as high as it started.</summary>
public sealed class TweenParabola(float dx, float height, float duration) : VectorTween(duration, null)
{
    protected override void Init() => (From, To) = (Target.LocalPosition, Target.LocalPosition + new Vector2(dx, height));

    protected override void Draw(float progress) =>
        Target.LocalPosition = new Vector2(linear(From.X, To.X, progress), easeParabola(From.Y, To.Y, progress));
}

/// <summary>Moves to a point on a curve that bends towards another, both in world units.</summary>
public sealed class TweenBezier(Vector2 world, Vector2 middle, float duration, Tween.EasingFunction? easing = null)
    : VectorTween(duration, easing)
{
    protected override void Init() => (From, To) = (Target.Position, world);

    protected override void Draw(float progress)
    {
        var t = Math.Clamp(Ease(0, 1, progress), 0, 1);
        Target.Position = Vector2.Lerp(Vector2.Lerp(From, middle, t), Vector2.Lerp(middle, To, t), t);
    }
}

/// <summary>Turns <em>by</em> so many degrees, counter-clockwise.</summary>
public sealed class TweenRotate(float degrees, float duration, Tween.EasingFunction? easing = null)
    : Tween<float>(duration, easing)
{
    protected override void Init() => (From, To) = (Target.Rotation, Target.Rotation + degrees);

    protected override void Draw(float progress) => Target.Rotation = float.Lerp(From, To, Ease(0, 1, progress));
}

/// <summary>Turns to an angle in the world, by plain subtraction and not the shorter way round.</summary>
public sealed class TweenRotateTo(float degrees, float duration, Tween.EasingFunction? easing = null)
    : Tween<float>(duration, easing)
{
    protected override void Init() => (From, To) = (Target.WorldRotation, degrees);

    protected override void Draw(float progress) =>
        Target.Rotation = float.Lerp(From, To, Ease(0, 1, progress)) - (Target.Parent?.WorldRotation ?? 0);
}

/// <summary>Grows or shrinks to a scale.</summary>
public class TweenScale(Vector2 scale, float duration, Tween.EasingFunction? easing = null) : VectorTween(duration, easing)
{
    public TweenScale(float scale, float duration, EasingFunction? easing = null) : this(new Vector2(scale), duration, easing) { }

    protected override void Init() => (From, To) = (Target.Scale, scale);

    protected override void Draw(float progress) => Target.Scale = ValueAt(progress);
}

/// <summary>Grows or shrinks <em>by</em> a factor.</summary>
public sealed class TweenScaleTo(Vector2 factor, float duration, Tween.EasingFunction? easing = null)
    : VectorTween(duration, easing)
{
    public TweenScaleTo(float factor, float duration, EasingFunction? easing = null)
        : this(new Vector2(factor), duration, easing) { }

    protected override void Init() => (From, To) = (Target.Scale, Target.Scale * factor);

    protected override void Draw(float progress) => Target.Scale = ValueAt(progress);
}

/// <summary>Springs from nothing to scale 1.</summary>
public sealed class TweenPop(float duration) : TweenScale(1, duration, spring)
{
    /// <summary>Not zero, which would leave the children without a place in the world.</summary>
    private const float Speck = 0.0001f;

    protected override void Init() => (From, To) = (new Vector2(Speck), Vector2.One);
}
