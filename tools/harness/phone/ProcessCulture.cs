using System.Globalization;
using System.Runtime.CompilerServices;

namespace EightSeats.Harness;

/// <summary>
/// Like the game's executable, the harness keeps the invariant culture for the wire, the files and the log whatever the
/// culture of the machine; each phone's platform names the culture of the numbers on its screen.
/// </summary>
public static class ProcessCulture
{
    [ModuleInitializer]
    public static void MakeInvariant()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }
}
