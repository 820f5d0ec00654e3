using System.Net;
using System.Net.Sockets;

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
        var request = web.Get(string.Format(address, silent.LocalEndpoint), timeoutSeconds: error == "timeout" ? 0.2f : 30);
        Assert.True(SpinWait.SpinUntil(() => request.IsDone && web.InFlight == 0, TimeSpan.FromSeconds(30)));
        Assert.Contains(error, request.Error);
    }
}
