using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace EightSeats.Backend.Web;

/// <summary>
/// The HTTP server alone, without the generic host: that would read configuration, take over the process's signals and
/// slow down every start, and the backend often lives inside the game or a test.
/// </summary>
internal sealed class WebServer : IHttpApplication<HttpContext>, IAsyncDisposable
{
    private static readonly TimeSpan TimeToFinishRequests = TimeSpan.FromSeconds(1);

    private readonly KestrelServer _server;
    private readonly WebApi _api;

    public WebServer(Socket listener, WebApi api)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Listen((IPEndPoint)listener.LocalEndPoint!, endpoint => endpoint.Protocols = HttpProtocols.Http1);
        var transport = new SocketTransportFactory(
            Options.Create(new SocketTransportOptions { CreateBoundListenSocket = _ => listener }), NullLoggerFactory.Instance);

        // No logger: its lines would hold the addresses, and those hold secrets.
        _server = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
        _api = api;
    }

    public Task StartAsync() => Task.Run(() => _server.StartAsync(this, CancellationToken.None));

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(TimeToFinishRequests);
        await _server.StopAsync(patience.Token);
        _server.Dispose();
    }

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    async Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context)
    {
        Document answer = _api.Answer(context.Request);
        context.Response.StatusCode = answer.Status;
        context.Response.ContentType = answer.ContentType;
        context.Response.ContentLength = answer.Body.Length;
        context.Response.Headers.CacheControl = "no-store";
        await context.Response.Body.WriteAsync(answer.Body);
    }

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }
}
