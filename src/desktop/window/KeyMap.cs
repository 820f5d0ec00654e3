/*
 * Translates SDL key presses into the game's keys. Holding Escape, Enter or Space counts once, as
 * their repeats match no arm and give null, while arrows and editing keys go on repeating. A, C, X
 * and V count only as shortcuts, with Ctrl or the GUI key and without Alt.
 */
namespace EightSeats.Desktop;

internal static class KeyMap
{
    /// <returns>Null for a key that the game has no use for.</returns>
    public static Key? KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
        SDL_Keycode.SDLK_SPACE when !press.repeat => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_A when IsShortcut(press) => Key.SelectAll,
        SDL_Keycode.SDLK_C when IsShortcut(press) => Key.Copy,
        SDL_Keycode.SDLK_X when IsShortcut(press) => Key.Cut,
        SDL_Keycode.SDLK_V when IsShortcut(press) => Key.Paste,
        _ => null,
    };

    /// <summary>
    /// Asked apart from KeyOf, which gives null for Q. Shift does not matter, so Ctrl+Shift+Q quits
    /// as well, but Ctrl+Alt+Q does not.
    /// </summary>
    public static bool IsQuit(SDL_KeyboardEvent press) => press.key == SDL_Keycode.SDLK_Q && IsShortcut(press);

    // AltGr arrives as Ctrl with Alt on some systems, and types letters.
    private static bool IsShortcut(SDL_KeyboardEvent press) =>
        (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
}
