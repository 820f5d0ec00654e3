/*
 * Checks how the desktop program starts and how it paces its logic. The refusal tests run the real
 * process through AssertRefused, which expects exit code 1 and a single line of output. The pacing
 * tests call StepPacer directly with made-up times, so they need neither a window nor real
 * waiting.
 */
using System.Net;
using System.Net.Sockets;
using EightSeats.Desktop;

namespace EightSeats.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("--nonsense", "--nonsense")]
    [InlineData("--ports 1,2", "three port numbers")]
    [InlineData("--ports 1,2,70000", "three port numbers")]
    [InlineData("--listen here", "IP address")]
    [InlineData("--serve --offline", "only one")]
    [InlineData("--offline", "no display")]
    public void BadInputGetsOneClearLine(string arguments, string complaint) => AssertRefused(arguments, complaint);

    [Fact]
    public void APortHeldByAnotherProgramIsNamed()
    {
        // Port 0 lets the system pick a free port, which stays taken until the test returns.
        using var squatter = new TcpListener(IPAddress.Loopback, 0);
        squatter.Start();
        var port = ((IPEndPoint)squatter.LocalEndpoint).Port;
        AssertRefused($"--serve --ports 0,0,{port}", $"Port {port}");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void LogicRunsSixtyStepsASecondAtAnyDisplayRate(double hertz)
    {
        var pacer = new StepPacer();
        // TakeSteps gets the time since the start, not the frame's length. At 30 Hz the last of
        // 3000 frames falls at 99.97 s, which makes about 5998 steps.
        var steps = Enumerable.Range(0, (int)(hertz * 100)).Sum(frame => pacer.TakeSteps(TimeSpan.FromSeconds(frame / hertz)));
        Assert.InRange(steps, 5998, 6000);
    }

    [Fact]
    public void AStallIsNotMadeUpForAndASleepEndsAtTheNextStep()
    {
        var pacer = new StepPacer();
        var now = TimeSpan.FromSeconds(10);
        // Ten seconds are 600 steps; the 0 that follows shows that those beyond MaxCatchUp are
        // dropped, not postponed.
        Assert.Equal(StepPacer.MaxCatchUp, pacer.TakeSteps(now));
        Assert.Equal(0, pacer.TakeSteps(now));
        Assert.Equal(1, pacer.TakeSteps(now + pacer.TimeToNextStep(now)));
    }

    private void AssertRefused(string arguments, string complaint)
    {
        // Without display variables no window can open, which the lone --offline case relies on.
        using var game = new GameProcess(
            ["--data", data.Path, .. arguments.Split(' ')],
            ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", null));
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(complaint, Assert.Single(game.Lines));
    }
}
