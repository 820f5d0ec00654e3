using System.Net;
using System.Net.Sockets;
using System.Text;

namespace EightSeats.Engine;

/// <summary>One HTTP GET. A routine waits for it with <see cref="Wait.For(WebRequest)"/> and then reads the outcome.</summary>
public sealed class WebRequest(string address, bool isForPicture = false)
{
    private readonly TaskCompletionSource completion = new();

    public string Address => address;
    public bool IsDone => Completion.IsCompleted;

    /// <summary>For whoever waits outside the main loop. It never fails.</summary>
    public Task Completion => completion.Task;

    /// <summary>Null on success; else what went wrong: the network, the time-out or an HTTP error status.</summary>
    public string? Error { get; private set; }

    public byte[] Body { get; internal set; } = [];
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>For a request made with <see cref="WebRequests.GetPicture"/>: the body as a picture, or null if it is none.</summary>
    public BitmapPicture? Picture { get; private set; }

    internal void Finish(byte[] body, string? error)
    {
        Body = body;
        Error = error;

        // A large picture takes a frame or two to decode: here it is off the main loop.
        if (isForPicture && error == null)
            Picture = BitmapPicture.Decode(body);
        completion.TrySetResult();
    }
}

public sealed class WebRequests : IDisposable
{
    private const int MaxReplyBytes = 16 << 20;

    private readonly Lazy<HttpClient> client = new(() => new HttpClient(
        new SocketsHttpHandler { UseProxy = false, ConnectCallback = ConnectPreferringIPv4Async })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    });

    private int inFlight;

    /// <summary>Raised on the main loop for every request.</summary>
    public event Action<WebRequest>? Sent;

    public int InFlight => Volatile.Read(ref inFlight);

    public WebRequest Get(string address, float timeoutSeconds, params IReadOnlyList<(string Name, string Value)> headers) =>
        Send(new WebRequest(address), timeoutSeconds, headers);

    /// <summary>Fetches a PNG or JPEG file, and decodes it before the request is done.</summary>
    public WebRequest GetPicture(string address, float timeoutSeconds) =>
        Send(new WebRequest(address, isForPicture: true), timeoutSeconds, []);

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    // The game's other links are IPv4, and a server may believe a player only at the address it was first reached from,
    // so a host that has both kinds of address is reached over IPv4 here too.
    private static async ValueTask<Stream> ConnectPreferringIPv4Async(
        SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var (host, port) = (context.DnsEndPoint.Host, context.DnsEndPoint.Port);
        var addresses = IPAddress.TryParse(host, out var literal) ? [literal] : await Dns.GetHostAddressesAsync(host, cancel);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            var ipv4First = addresses.OrderBy(address => address.AddressFamily != AddressFamily.InterNetwork);
            await socket.ConnectAsync([.. ipv4First], port, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private WebRequest Send(WebRequest request, float timeoutSeconds, IReadOnlyList<(string Name, string Value)> headers)
    {
        Interlocked.Increment(ref inFlight);
        Sent?.Invoke(request);
        Task.Run(() => Fetch(request, timeoutSeconds, headers));
        return request;
    }

    private async Task Fetch(WebRequest request, float timeoutSeconds, IReadOnlyList<(string Name, string Value)> headers)
    {
        try
        {
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
            using var message = new HttpRequestMessage(HttpMethod.Get, request.Address);
            foreach (var (name, value) in headers)
                message.Headers.TryAddWithoutValidation(name, value);
            using var reply = await client.Value.SendAsync(message, timeout.Token);
            var body = await reply.Content.ReadAsByteArrayAsync(timeout.Token);
            request.Finish(body, reply.IsSuccessStatusCode ? null : $"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            request.Finish([], "Request timeout");
        }
        catch (Exception error)
        {
            // Whatever the cause, the routine that waits must be let go.
            request.Finish([], error.Message);
        }
        finally
        {
            Interlocked.Decrement(ref inFlight);
        }
    }
}
