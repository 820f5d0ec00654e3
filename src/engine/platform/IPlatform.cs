using System.Globalization;

namespace EightSeats.Engine;

/// <summary>What an app needs from the machine it runs on: a real window in play, a stand-in in the harness.</summary>
public interface IPlatform
{
    /// <summary>The folder that holds this player's settings, caches and log.</summary>
    string DataFolder { get; }

    /// <summary>The user's language as a two-letter code, such as "de".</summary>
    string SystemLanguage { get; }

    /// <summary>The user's culture, whose separators the numbers on screen take. The wire keeps the invariant one.</summary>
    CultureInfo Culture { get; }

    /// <summary>The wall clock. It keeps running while the app is paused.</summary>
    TimeProvider Calendar { get; }

    string Clipboard { get; set; }

    /// <summary>Keeps the screen saver away.</summary>
    bool KeepAwake { get; set; }

    /// <summary>Opens an http or https address in the user's browser.</summary>
    void OpenUrl(string address);

    /// <summary>Asks for the app to end after this frame.</summary>
    void Quit();
}
