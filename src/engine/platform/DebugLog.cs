namespace EightSeats.Engine;

public enum LogLevel { Debug, Warning, Error }

/// <summary>
/// The trace of a run, kept in the data folder. An error means a fault in the program or its assets, and fails any test;
/// trouble from outside, such as a lost link or a bad packet, is a warning.
/// </summary>
public sealed class DebugLog : IDisposable
{
    public const string FileName = "debug.log";

    /// <summary>The log of the run before, kept so that a player who starts again to report a fault still has it.</summary>
    public const string PreviousFileName = "debug.old.log";

    private const long MaxFileBytes = 4 << 20;

    private readonly Lock gate = new();
    private readonly TimeProvider calendar;
    private StreamWriter? file;
    private long written;

    public DebugLog(string folder, TimeProvider calendar)
    {
        this.calendar = calendar;
        try
        {
            var path = Path.Combine(folder, FileName);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            file = new StreamWriter(PrivateFile.Create(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The game is playable without its log.
        }
    }

    /// <summary>Raised on the thread that wrote the line.</summary>
    public event Action<LogLevel, string>? Written;

    public void Debug(string line) => Write(LogLevel.Debug, line);

    public void Warning(string line) => Write(LogLevel.Warning, line);

    public void Error(string line) => Write(LogLevel.Error, line);

    public void Exception(Exception error) => Error(error.ToString());

    /// <summary>Runs a script's callback. If it throws, that is logged and the frame goes on.</summary>
    public void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            WithFile(static writer => writer.Dispose());
            file = null;
        }
    }

    private void Write(LogLevel level, string line)
    {
        lock (gate)
            WithFile(writer => Append(writer, level, line));
        Written?.Invoke(level, line);
    }

    private void Append(StreamWriter writer, LogLevel level, string line)
    {
        // A long evening starts the file again rather than filling the disk.
        written += line.Length;
        if (written > MaxFileBytes)
        {
            writer.Flush();
            writer.BaseStream.SetLength(written = 0);
        }

        writer.WriteLine($"{calendar.GetLocalNow():HH:mm:ss.fff} {level,-7} {line}");
        if (level != LogLevel.Debug)
            writer.Flush();
    }

    private void WithFile(Action<StreamWriter> use)
    {
        try
        {
            if (file != null)
                use(file);
        }
        catch (IOException)
        {
            file = null;
        }
    }
}
