namespace EightSeats.Ui;

/// <summary>Fades an object with everything below it: from a given opacity, or from the one it has.</summary>
public sealed class TweenAlpha(float? from, float to, float duration, Tween.EasingFunction? easing = null)
    : Tween<float>(duration, easing)
{
    public TweenAlpha(float to, float duration, EasingFunction? easing = null) : this(null, to, duration, easing) { }

    protected override void Init() => (From, To) = (from ?? Target.Alpha, to);

    protected override void Draw(float progress) => Target.Alpha = Math.Clamp(Ease(From, To, progress), 0, 1);
}

/// <summary>Changes the colour of a text, picture or box, and that of its active children.</summary>
public sealed class TweenColor(Color color, float duration, Tween.EasingFunction? easing = null) : Tween<Color>(duration, easing)
{
    protected override void Init()
    {
        (From, To) = ((Target as Graphic)?.Color ?? Color.Clear, color);
        foreach (var child in Target.Children.Where(child => child.Active))
            child.AddTween(new TweenColor(color, Duration));
    }

    protected override void Draw(float progress)
    {
        if (Target is Graphic graphic)
            graphic.Color = Color.Lerp(From, To, Ease(0, 1, progress));
    }
}

/// <summary>Fills or empties a <see cref="Graphic"/>, such as a bar.</summary>
public sealed class TweenSlide(float to, float duration, Tween.EasingFunction? easing = null) : Tween<float>(duration, easing)
{
    protected override void Init() => (From, To) = (((Graphic)Target).FillAmount, to);

    protected override void Draw(float progress) => ((Graphic)Target).FillAmount = Ease(From, To, progress);
}

/// <summary>Counts the number in a <see cref="Text"/> up or down. Without a converter it groups the digits in threes.</summary>
public sealed class TweenText(
    long from, long to, float duration, Func<long, string>? converter = null, Tween.EasingFunction? easing = null)
    : Tween<long>(duration, easing)
{
    protected override void Init() => (From, To) = (from, to);

    protected override void Draw(float progress)
    {
        var value = (long)double.Lerp(From, To, Ease(0, 1, progress));
        ((Text)Target).Value = converter?.Invoke(value) ?? value.ToString("#,0", Target.App.Platform.Culture);
    }
}

/// <summary>Only takes its time: a pause before the next tweens or an end action.</summary>
public sealed class TweenDelay(float duration) : Tween<float>(duration, null)
{
    protected override void Init() { }

    protected override void Draw(float progress) { }
}
