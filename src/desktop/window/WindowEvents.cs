/*
 * Passes SDL's queued events on to the app's input, after bringing the system cursor and text
 * input in line with what that input now asks for. Whatever the app changes in answer to an event
 * therefore reaches SDL at the next Pump. Pointer positions are turned into design pixels on the
 * way. The cursor, focus and pause state last passed on are remembered, so that only changes are
 * sent. A request to close only sets a flag, which the caller has to read.
 */
using System.Runtime.InteropServices;
using static SDL.SDL_EventType;

namespace EightSeats.Desktop;

/// <summary>Reports what happens in the window to the app, and keeps the cursor and the input method in step with it.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, App app) : IDisposable
{
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly SDL_Cursor* beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
    private Cursor cursor;
    private InputField? focus;
    private bool paused;

    public bool CloseRequested { get; private set; }

    private Input Input => app.Input;

    public void Pump()
    {
        FollowCursor();
        FollowFocus();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Report(happened);
    }

    public void Dispose()
    {
        SDL_DestroyCursor(hand);
        SDL_DestroyCursor(beam);
    }

    /// <summary>
    /// Copies the text into a managed string, since SDL owns the memory behind the pointer; a null
    /// pointer gives an empty string.
    /// </summary>
    private static string TextAt(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8) ?? "";

    // SDL reports the first finger on a touch screen as the left mouse button too.
    private void Report(in SDL_Event happened)
    {
        // The order of the cases matters: a quit key is caught first and so is never reported as a
        // key, and a key that KeyMap does not know matches no case and is dropped.
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
            case SDL_EVENT_KEY_DOWN when KeyMap.IsQuit(happened.key):
                CloseRequested = true;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.ReportMove(Point(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Point(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Unlike a press, a release counts outside the picture too, so a drag that ends on
                // the bars still ends.
                Input.ReportRelease(Point(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.ReportWheel(happened.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.KeyOf(happened.key) is { } key:
                Input.ReportKey(key, shift: (happened.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.ReportText(TextAt(happened.text.text));
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.ReportComposition(TextAt(happened.edit.text));
                break;
            case SDL_EVENT_DROP_FILE:
                Input.ReportDrop(TextAt(happened.drop.data));
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_RESIZED:
                app.Log.Debug($"Window {happened.window.data1} x {happened.window.data2}");
                break;
        }
    }

    private Vector2 Point(float x, float y) => window.PointerBox.ToDesign(new Vector2(x, y));

    // The bars beside the picture are not part of the screen, though a panel may be parked under them.
    private void Press(Vector2 point)
    {
        // Clamping leaves a point as it is only within 0 to 1080 by 0 to 1920, edges included:
        // (-5, 300) becomes (0, 300), differs, and is dropped.
        if (point == Vector2.Clamp(point, Vector2.Zero, Design.Size))
            Input.ReportPress(point);
    }

    private void SetPaused(bool minimised)
    {
        // Restored and maximised both report false, so a repeat must not make the scripts resume
        // twice.
        if (paused != minimised)
            app.SetPaused(paused = minimised);
    }

    private void FollowCursor()
    {
        if (cursor == Input.Cursor)
            return;
        cursor = Input.Cursor;
        // The default cursor belongs to SDL, which is why Dispose destroys only the other two.
        SDL_SetCursor(cursor == Cursor.Hand ? hand : cursor == Cursor.Text ? beam : SDL_GetDefaultCursor());
    }

    private void FollowFocus()
    {
        if (focus == Input.Focus)
            return;

        // Stopping also throws away what the input method was putting together for the last field.
        SDL_StopTextInput(window.Handle);
        focus = Input.Focus;
        if (focus == null)
            return;

        // The input method puts its list of candidates next to this rectangle.
        var box = window.PointerBox;
        var size = focus.Size * focus.WorldScale * box.Scale;
        // Goes from the field's own pixels through world units and design pixels to the window,
        // which gives its middle; half the size less is the corner that SDL measures from.
        var corner = box.ToWindow(Design.WorldToScreen(focus.LocalToWorld(focus.Middle))) - size / 2;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
        app.Log.Debug($"Typing in {focus.Name}");
    }
}
