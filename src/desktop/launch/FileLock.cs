namespace EightSeats.Desktop;

/// <summary>Locks between processes. The system lets go of them however their holder ends.</summary>
internal static class FileLock
{
    /// <returns>Null while anyone else holds it.</returns>
    public static FileStream? TryAlone(string path) => Try(path, FileShare.None);

    /// <returns>Null while someone holds it alone.</returns>
    public static FileStream? TryShared(string path) => Try(path, FileShare.Read);

    private static FileStream? Try(string path, FileShare share)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, share);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
