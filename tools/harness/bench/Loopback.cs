using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using EightSeats.Protocol;

namespace EightSeats.Harness;

/// <summary>
/// Machines for the benches, all on this one: the backend lets one address open only so many rooms, as it would one
/// machine or router full of friends, so a bench that needs more rooms gives each table an address of its own.
/// </summary>
internal static class Loopback
{
    private const int HostsPerBlock = 250;

    /// <summary>The address of the table of this number, in 127.1.0.0/16.</summary>
    public static IPAddress Table(int number) =>
        new([127, 1, (byte)(number / HostsPerBlock), (byte)((number % HostsPerBlock) + 1)]);

    /// <summary>A web client whose requests come from this address.</summary>
    public static HttpClient Web(IPAddress from, int connections = 1) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        MaxConnectionsPerServer = connections,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        },
    });

    /// <summary>The matchmaker seats only those who have signed in from where they ask.</summary>
    /// <returns>The sign for the pages that need one.</returns>
    public static async Task<string> SignInAsync(ServerPorts ports, HttpClient web, string id)
    {
        string query = $"myinfo?id={id}&pw=secret-of-{id}&nick=bench&work=myinfo&lan=EN&date=1";
        using HttpResponseMessage reply = (await web.GetAsync(new Uri($"http://127.0.0.1:{ports.Web}/{query}")))
            .EnsureSuccessStatusCode();
        return JsonNode.Parse(await reply.Content.ReadAsStringAsync())!["sign"]!.ToString();
    }
}
