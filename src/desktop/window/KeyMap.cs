using static SDL.SDL_Keycode;

namespace EightSeats.Desktop;

internal static class KeyMap
{
    /// <returns>Null for a key that the game has no use for.</returns>
    public static Key? KeyOf(SDL_KeyboardEvent press)
    {
        // AltGr arrives as Ctrl with Alt on some systems, and types letters.
        var isShortcut = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return press.key switch
        {
            SDLK_ESCAPE or SDLK_AC_BACK when !press.repeat => Key.Escape,
            SDLK_RETURN or SDLK_KP_ENTER when !press.repeat => Key.Enter,
            SDLK_SPACE when !press.repeat => Key.Space,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_A when isShortcut => Key.SelectAll,
            SDLK_C when isShortcut => Key.Copy,
            SDLK_X when isShortcut => Key.Cut,
            SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
    }
}
