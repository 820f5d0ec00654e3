namespace EightSeats.Engine;

/// <summary>Files in the data folder, readable by the user alone.</summary>
public static class PrivateFile
{
    public static FileStream Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.Read };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    /// <summary>Replaces the file in one move, so that a crash in mid-write leaves the old contents whole.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        var draft = path + ".new";
        using (var stream = Create(draft))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
