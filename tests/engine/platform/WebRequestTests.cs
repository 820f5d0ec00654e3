/*
 * Runs web requests against a bare TCP listener on the loopback address, so that the test decides
 * what the other side does. One test never answers or gives an unusable address and expects an
 * error; the other reads the raw request and writes a raw reply. Port 0 lets the system choose a
 * free port, which LocalEndpoint then names.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace EightSeats.Tests;

public sealed class WebRequestTests
{
    [Theory]
    [InlineData("http://{0}/", "timeout")]
    [InlineData("no address", "URI")]
    public void ARequestThatGetsNoAnswerStillEnds(string address, string error)
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var web = new WebRequests();
        // The second address has no {0} and passes through Format unchanged. Its 30 seconds keep a
        // timeout from being the error that ends it.
        var request = web.Get(string.Format(address, silent.LocalEndpoint), timeoutSeconds: error == "timeout" ? 0.2f : 30);
        Assert.True(SpinWait.SpinUntil(() => request.IsDone && web.InFlight == 0, TimeSpan.FromSeconds(30)));
        Assert.Contains(error, request.Error);
    }

    [Theory]
    [InlineData("200 OK", null)]
    [InlineData("500 Internal Server Error", "HTTP 500 Internal Server Error")]
    public void TheHeadersGoOutAndTheReplyComesBack(string status, string? error)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var web = new WebRequests();
        var request = web.Get($"http://{server.LocalEndpoint}/page?id=1", 30, ("boozeagentkey", "ABC"), ("Pragma", "no-cache"));

        using var client = server.AcceptTcpClient();
        using var stream = client.GetStream();
        var asked = ReadHeaders(stream);
        // The length of 6 is that of "missed"; a change to the body must change it too.
        stream.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 6\r\nConnection: close\r\n\r\nmissed"));
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(30)));

        Assert.StartsWith("GET /page?id=1 HTTP/1.1", asked);
        Assert.Contains("boozeagentkey: ABC", asked);
        Assert.Contains("Pragma: no-cache", asked);
        // A refused request still hands over its body beside the error.
        Assert.Equal((error, "missed"), (request.Error, request.Text));
    }

    private static string ReadHeaders(NetworkStream stream)
    {
        // Reads byte by byte and stops at the blank line that ends the headers. The client keeps
        // the connection open for the reply, so reading on would block.
        var read = new StringBuilder();
        while (!read.ToString().EndsWith("\r\n\r\n"))
            read.Append((char)stream.ReadByte());
        return read.ToString();
    }
}
