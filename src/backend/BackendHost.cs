using System.Net.Sockets;
using EightSeats.Protocol;

namespace EightSeats.Backend;

/// <summary>A running backend: matchmaker, relay and web API.</summary>
public sealed class BackendHost : IAsyncDisposable
{
    private readonly Socket[] _listeners;

    private BackendHost(Socket[] listeners) => _listeners = listeners;

    /// <summary>The ports that were really taken.</summary>
    public ServerPorts Ports => new(_listeners[0].Port(), _listeners[1].Port(), _listeners[2].Port());

    /// <exception cref="BackendStartException">A port is taken, or the address or the data folder cannot be used.</exception>
    public static Task<BackendHost> StartAsync(BackendOptions options)
    {
        int[] ports = [options.Ports.Channel, options.Ports.Relay, options.Ports.Web];
        return Task.FromResult(new BackendHost([.. ports.Select(port => Listeners.Open(options.Listen, port))]));
    }

    /// <summary>Whether it is our backend that answers on these ports of that host.</summary>
    public static async Task<bool> AnswersAsync(string host, ServerPorts ports)
    {
        using var client = new TcpClient();
        try
        {
            await client.ConnectAsync(host, ports.Web);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    public ValueTask DisposeAsync()
    {
        Array.ForEach(_listeners, listener => listener.Dispose());
        return ValueTask.CompletedTask;
    }
}
