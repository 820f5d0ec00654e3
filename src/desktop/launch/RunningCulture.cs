using System.Globalization;
using System.Runtime.InteropServices;

namespace EightSeats.Desktop;

/// <summary>The player's culture, for the numbers on screen; everything else keeps the invariant one.</summary>
internal static class RunningCulture
{
    private const string InvariantSwitch = "System.Globalization.Invariant";

    // The versions of the system's culture library that the runtime looks for.
    private const int OldestLibrary = 50;
    private const int NewestLibrary = 255;

    /// <summary>
    /// Takes the culture of the environment and leaves the process the invariant one, on which the wire, the files and
    /// the log rely. It must come before anything reads a culture: where the machine has no culture data the runtime
    /// would stop the program at its first number, so there it runs without them and numbers read as on the wire.
    /// </summary>
    public static CultureInfo Take()
    {
        if (OperatingSystem.IsLinux() && !HasCultureData())
            AppContext.SetSwitch(InvariantSwitch, true);
        var running = CultureInfo.CurrentCulture;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        return running;
    }

    private static bool HasCultureData()
    {
        if (AppContext.TryGetSwitch(InvariantSwitch, out var invariant) && invariant)
            return true;
        for (var version = OldestLibrary; version <= NewestLibrary; version++)
        {
            if (NativeLibrary.TryLoad($"libicuuc.so.{version}", out var library))
            {
                NativeLibrary.Free(library);
                return true;
            }
        }

        return false;
    }
}
