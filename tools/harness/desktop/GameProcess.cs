using System.Collections.Concurrent;
using System.Diagnostics;
using EightSeats.Protocol;

namespace EightSeats.Harness;

/// <summary>The real executable in a process of its own, and what it prints.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly BlockingCollection<string> unread = [];
    private readonly ConcurrentQueue<string> lines = new();
    private int openStreams = 2;

    /// <param name="environment">Variables to set, or with a null value to remove.</param>
    public GameProcess(IEnumerable<string> arguments, params IEnumerable<(string Name, string? Value)> environment)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "EightSeats.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += Note;
        process.ErrorDataReceived += Note;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Everything printed so far.</summary>
    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>Readies a data folder to sign in as a guest without asking, and gives the arguments to play from it.</summary>
    public static string[] GuestArguments(string dataFolder, ServerPorts ports = default)
    {
        using var log = new DebugLog(dataFolder, TimeProvider.System);
        var store = new KeyValueStore(Path.Combine(dataFolder, KeyValueStore.FileName), log);
        store.SetInt("pp_AccountInfo", 0);
        store.Save();
        return ["--data", dataFolder, "--ports", $"{ports}", "--verbose"];
    }

    /// <returns>Null when nothing was printed in that time, or the game has ended.</returns>
    public string? NextLine(TimeSpan within) => unread.TryTake(out var line, within) ? line : null;

    /// <summary>Reads on to the next line that holds the text.</summary>
    public string WaitFor(string text)
    {
        var waiting = Stopwatch.StartNew();
        while (waiting.Elapsed < Patience && NextLine(Patience) is { } line)
        {
            if (line.Contains(text))
                return line;
        }

        throw Puzzled($"never printed \"{text}\"");
    }

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw Puzzled("did not end");

        // Only the wait without a limit also waits for the last lines.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks it to end, as a system that shuts down would.</summary>
    /// <returns>The exit code.</returns>
    public int Stop()
    {
        process.Terminate();
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Note(object sender, DataReceivedEventArgs received)
    {
        if (received.Data is { } line)
        {
            lines.Enqueue(line);
            unread.Add(line);
        }
        else if (Interlocked.Decrement(ref openStreams) == 0)
        {
            unread.CompleteAdding();
        }
    }

    private TimeoutException Puzzled(string problem) =>
        new($"The game {problem}. It printed:\n{string.Join('\n', lines.TakeLast(40))}");
}
