using System.Diagnostics;

namespace EightSeats.Harness;

internal static class Signals
{
    /// <summary>Sends SIGTERM, which .NET has no call for.</summary>
    public static void Terminate(this Process process)
    {
        using var shell = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        shell.WaitForExit();
    }
}
