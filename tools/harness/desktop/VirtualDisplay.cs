using System.Diagnostics;

namespace EightSeats.Harness;

/// <summary>An X server of our own that shows nothing.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1400x1200x24", "-nolisten", "tcp", "-noreset"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
        server.BeginErrorReadLine();
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs an X client, such as xdotool, to its end and gives what it printed.</summary>
    public byte[] Run(string program, params IEnumerable<object> arguments)
    {
        var start = new ProcessStartInfo(program, arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var client = Process.Start(start)!;
        using var output = new MemoryStream();
        client.StandardOutput.BaseStream.CopyTo(output);
        client.WaitForExit();
        return client.ExitCode == 0 ? output.ToArray() : throw new IOException($"{program} failed.");
    }

    public void Dispose()
    {
        // Asked politely, it clears its socket away.
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
    }
}
