using System.Globalization;
using System.Runtime.InteropServices;

namespace EightSeats.Desktop;

/// <summary>The machine's services. All but the folder and the calendar need the window to be open.</summary>
internal sealed unsafe class DesktopPlatform(string dataFolder, CultureInfo culture) : IPlatform
{
    public string DataFolder => dataFolder;
    public CultureInfo Culture => culture;
    public TimeProvider Calendar => TimeProvider.System;
    public bool HasQuit { get; private set; }

    public string SystemLanguage
    {
        get
        {
            var count = 0;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
            SDL_free(locales);
            return language ?? "en";
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    // Addresses come from the backend, and any other scheme could start a program.
    public void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            SDL_OpenURL(uri.AbsoluteUri);
    }

    public void Quit() => HasQuit = true;
}
