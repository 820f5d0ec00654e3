/*
 * Turns changes in the pointer's state into OnPointer calls on widgets. Step first brings the
 * hovered widget up to date, then runs at most one of Press, Release and Drag, so these can rely
 * on Hovered. The pressed widget is kept from one step to the next, and Tell drops events for a
 * widget that is null or destroyed.
 */
namespace EightSeats.Engine;

/// <summary>Turns the pointer's state into the events that widgets hear.</summary>
internal sealed class PointerRouter(App app, Input input)
{
    /// <summary>Pixels that a press on a list's row may wander before it becomes a drag of the list.</summary>
    private const float DragSlop = 24;

    private SceneObject? pressed;
    private Vector2 pressedAt;

    public SceneObject? Hovered { get; private set; }

    public void Step()
    {
        Hover(input.WidgetAt(input.PointerPosition));
        if (input.PointerDown)
            Press();
        else if (input.PointerUp)
            Release();
        else if (input.PointerHeld && input.PointerDelta != Vector2.Zero)
            Drag();
    }

    private void Hover(SceneObject? widget)
    {
        if (widget == Hovered)
            return;
        Tell(Hovered, PointerEvent.Exit);
        Hovered = widget;
        app.Log.Debug($"Pointer over {widget?.Name}");
        Tell(widget, PointerEvent.Enter);
    }

    private void Press()
    {
        if (input.Focus is { } field && field != Hovered)
            app.Log.Guard(field.EndEdit);
        pressed = Hovered;
        pressedAt = input.PointerPosition;
        if (pressed is Control { Interactable: true })
            app.Log.Debug($"Pressed {pressed.Name}");
        Tell(pressed, PointerEvent.Down);
    }

    private void Drag()
    {
        // The list takes over only beyond 24 pixels from the press, not at exactly 24. From then
        // on it is the pressed widget, so it hears Drag and Up, and Release finds a row under the
        // pointer unequal to it and sends no Click.
        if (pressed is not (null or ScrollView or InputField)
            && pressed.Closest<ScrollView>() is { } list
            && Vector2.Distance(pressedAt, input.PointerPosition) > DragSlop)
        {
            Tell(pressed, PointerEvent.Cancel);
            pressed = list;
            Tell(list, PointerEvent.Down);
        }

        Tell(pressed, PointerEvent.Drag);
    }

    private void Release()
    {
        var released = pressed;
        // Cleared before the handlers run, so one that throws leaves no old press behind.
        pressed = null;
        Tell(released, PointerEvent.Up);
        if (released != Hovered)
            return;
        if (released is Control { Interactable: true })
            app.Log.Debug($"Clicked {released.Name}");
        Tell(released, PointerEvent.Click);
    }

    private void Tell(SceneObject? widget, PointerEvent happened)
    {
        if (widget is { IsDestroyed: false })
            widget.OnPointer(happened, input.PointerPosition);
    }
}
