/*
 * Tests the real window's start, drawing, input and shutdown, each time in a fresh data folder.
 * One test clicks through a specimen scene with and without OpenGL, another opens a scene named on
 * the command line. The last starts the game twice with equal arguments and follows how the two
 * processes share a backend and end.
 */
using EightSeats.Protocol;

namespace EightSeats.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClicksChangeThePictureAndStayOnTargetAfterAResize(bool hasOpenGl)
    {
        // A path to a file that does not exist makes loading OpenGL fail; the audio driver is
        // wrong in both cases, and the game must run on without sound.
        var missing = hasOpenGl ? null : data["no-such-library.so"];
        using var window = new RealWindow(
            [.. GameProcess.GuestArguments(data.Path), "--scene", "Specimen"],
            ("SDL_OPENGL_LIBRARY", missing),
            ("SDL_AUDIO_DRIVER", "no-such-driver"));
        window.WaitForScene("Specimen");
        Assert.Equal(!hasOpenGl, window.Game.Lines.Any(line => line.Contains("no OpenGL")));
        Assert.Contains(window.Game.Lines, line => line.Contains("no audio device"));
        window.Click(-340, 742);
        Assert.Contains("sun", window.Game.WaitFor("clicked"), StringComparison.OrdinalIgnoreCase);

        // RealWindow works out later clicks from the new size by itself, so hitting "mint" shows
        // that the game maps the mouse correctly after the change.
        window.Resize(1300, 640);
        window.Click(340, 742);
        Assert.Contains("mint", window.Game.WaitFor("clicked"), StringComparison.OrdinalIgnoreCase);

        // The popup's cover dims the cream panel at the foot of the screen.
        Assert.True(window.ColorAt(-480, -800).Red > 200);
        window.Click(-255, 350);
        // Click does not wait for the game, so fresh screenshots are taken until the panel has
        // darkened.
        Assert.True(SpinWait.SpinUntil(() => window.ColorAt(-480, -800).Red < 128, TimeSpan.FromSeconds(30)));

        Assert.Equal(0, window.Game.Stop());
        Assert.DoesNotContain(window.Game.Lines, line => line.StartsWith("Error"));
    }

    [Fact]
    public void TheLoginScreenOpensFromTheCommandLine()
    {
        using var window = new RealWindow([.. GameProcess.GuestArguments(data.Path), "--scene", "Login"]);
        window.WaitForScene("Login");
        Assert.Equal(0, window.Game.Stop());
        Assert.DoesNotContain(window.Game.Lines, line => line.StartsWith("Error"));
    }

    [Fact]
    public void ASecondRunIsASecondPlayerOnTheFirstOnesBackend()
    {
        // A backend that has come and gone tells which ports are free.
        string ports;
        // The scout has to end before the first game starts, or its ports would still be taken.
        using (var scout = new GameProcess(["--serve", "--data", data.Path, "--ports", $"{ServerPorts.AnyFree}"]))
        {
            ports = scout.WaitFor("Serving").Split("ports ")[1].Split('.')[0];
            Assert.Equal(0, scout.Stop());
        }

        // The unclosed string is invalid JSON; the first game must report it and open all the
        // same.
        File.WriteAllText(data[KeyValueStore.FileName], "{ \"damaged");
        string[] arguments = ["--data", data.Path, "--ports", ports, "--verbose"];
        using var first = new RealWindow(arguments);
        first.Game.WaitFor("Showing");
        Assert.Contains(first.Game.Lines, line => line.Contains("were damaged"));
        // Started only once the first is showing, so that it is clear which run becomes player2.
        using var second = new RealWindow(arguments);
        second.Game.WaitFor("Showing");
        Assert.True(File.Exists(Path.Combine(data["player2"], DebugLog.FileName)));

        // The first process outlives its window while the second still plays, and both must exit
        // with 0 once that one closes.
        first.Close();
        first.Game.WaitFor("stays up");
        second.Close();
        Assert.Equal((0, 0), (second.Game.WaitForExit(), first.Game.WaitForExit()));
    }
}
