namespace EightSeats.Desktop;

/// <summary>
/// One player's data folder, locked while they play. Each run takes the first that is free, so a second window is
/// a second player, and the same one every time.
/// </summary>
internal sealed class PlayerFolder(string path, FileStream heldLock) : IDisposable
{
    private const int MaxPlayers = 64;

    public static string DefaultRoot => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "eight-seats");

    public string Path => path;

    /// <summary>The first player gets the root itself, the others "player2" and so on inside it.</summary>
    public static PlayerFolder Claim(string root)
    {
        try
        {
            for (var number = 1; number <= MaxPlayers; number++)
            {
                var folder = Create(number == 1 ? root : System.IO.Path.Combine(root, $"player{number}"));
                if (FileLock.TryAlone(System.IO.Path.Combine(folder, "player.lock")) is { } held)
                    return new PlayerFolder(folder, held);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"Cannot use the data folder {root}: {error.Message}");
        }

        throw new StartException($"Cannot lock a player's folder in {root}.");
    }

    public void Dispose() => heldLock.Dispose();

    private static string Create(string folder) => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(folder).FullName
        : Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute).FullName;
}
