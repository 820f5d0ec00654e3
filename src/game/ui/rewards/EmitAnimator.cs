namespace EightSeats.Ui;

/// <summary>A handful of icons that burst out of one place, spin, and fly to another. The same icons serve every time.</summary>
internal sealed class EmitAnimator : SceneObject
{
    private const float IconSide = 116;
    private const float SpreadPixels = 3.5f * Design.PixelsPerUnit;
    private const float MinSpreadSeconds = 0.5f;
    private const float MaxSpreadSeconds = 0.8f;
    private const float MoveSeconds = 0.55f;
    private const float MaxSpinDegrees = 2000;
    private const float SpinSeconds = 6;
    private const float ArrivalScale = 0.4f;

    /// <summary>How much of its burst an icon has behind it when it sets off.</summary>
    private const float TakeOffShare = 0.8f;

    private readonly Image startEffect;
    private readonly Image[] icons;

    public EmitAnimator(string icon, int count)
    {
        startEffect = Add(Sprite("effects/glow").Sized(620).Hidden().PopsIn());
        this.Holding(Many(count, _ => Icon(icon, IconSide).Hidden(), out icons));
    }

    /// <summary>Flies between two world positions. Icons that are still on their way start over.</summary>
    public void Play(Vector2 from, Vector2 to, Action arrived)
    {
        startEffect.Position = from;
        startEffect.Show();
        foreach (var icon in icons)
            Launch(icon, from, to, arrived);
    }

    private void Launch(Image icon, Vector2 from, Vector2 to, Action arrived)
    {
        var offset = App.Random.InsideUnitCircle() * SpreadPixels;
        var spreadSeconds = App.Random.Range(MinSpreadSeconds, MaxSpreadSeconds);
        icon.KillTween();
        (icon.Position, icon.Scale, icon.Active) = (from, Vector2.One, true);
        icon.AddTween(
            new TweenRotate(App.Random.Range(-MaxSpinDegrees, MaxSpinDegrees), SpinSeconds),
            new TweenMoveTo(offset.X, offset.Y, spreadSeconds, Tween.easeOutSine),
            new TweenDelay(TakeOffShare * spreadSeconds).Next(
                new TweenMove(to, MoveSeconds, Tween.easeInSine),
                new TweenScale(ArrivalScale, MoveSeconds, Tween.easeInSine).EndEvent(Arrive)));

        void Arrive()
        {
            startEffect.Hide();
            icon.Hide();
            arrived();
        }
    }
}
