namespace EightSeats.Ui;

/// <summary>Shrinks a pressed menu button and grows it back before it acts. A reload cannot leave it jammed.</summary>
public sealed class PressPulse : Component
{
    private const int MAX_MENU_TICKS = 10;
    private const float ShrinkPerFrame = 0.9f;

    private SceneObject? pressed;
    private Routine? pulse;

    public bool IsRunning => pulse is { IsRunning: true };

    /// <summary>Takes the place of a press that is still under way.</summary>
    public void Play(SceneObject button, Action act)
    {
        pulse?.Stop();
        pressed?.Scale = Vector2.One;
        pressed = button;
        pulse = Run(Pulse(button, act));
    }

    private static IEnumerable<Wait> Pulse(SceneObject button, Action act)
    {
        for (var frame = 1; frame <= MAX_MENU_TICKS; frame++)
        {
            yield return Wait.Frames(1);
            button.Scale = new Vector2(MathF.Pow(ShrinkPerFrame, Math.Min(frame, MAX_MENU_TICKS - frame)));
        }

        act();
    }
}
