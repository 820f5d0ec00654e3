/*
 * Finds the game's sources by climbing from the test binaries to the folder that holds
 * EightSeats.slnx, and throws if it reaches the top without finding it.
 */
namespace EightSeats.Tests;

internal static class GameSources
{
    /// <summary>Every C# file under src/game.</summary>
    public static IEnumerable<string> Files
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "EightSeats.slnx")))
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests do not run inside the source tree.");
            return Directory.EnumerateFiles(Path.Combine(folder.FullName, "src", "game"), "*.cs", SearchOption.AllDirectories);
        }
    }
}
