/*
 * Joins two game windows in one room through a separate server process. The host makes a room and
 * copies its code, and the test reads the same code from a screenshot to learn the room id. The
 * guest runs on the host's display, shares its clipboard, pastes the code and must ask for that
 * very id.
 */
using EightSeats.Framework;
using EightSeats.Protocol;
using EightSeats.Services;
using SkiaSharp;

namespace EightSeats.Tests.Desktop;

public sealed class TwoWindowTests : IDisposable
{
    /// <summary>
    /// Left edge of the guest's window in display pixels; OpenNeighbour puts the host's at 0.
    /// </summary>
    private const int RightHalf = 700;

    private readonly TempFolder data = new();
    private readonly Party party = new();

    public void Dispose()
    {
        party.Dispose();
        data.Dispose();
    }

    [Fact]
    public void OneWindowMakesARoomAndTheOtherPastesItsCode()
    {
        using var server = new GameProcess(["--serve", "--data", data["server"], "--ports", $"{ServerPorts.AnyFree}"]);
        // Takes what stands between "ports " and the next full stop, for both players to connect
        // to.
        var ports = server.WaitFor("Serving").Split("ports ")[1].Split('.')[0];

        using var host = new RealWindow(Player("host"));
        Lead(host, "mina", "Button_PartyRoom", "Button_MakeRoom", "Button_Copy");
        var roomId = "";
        Assert.True(
            SpinWait.SpinUntil(() => (roomId = CodeShownIn(host)) != "", TimeSpan.FromSeconds(10)),
            "The host's window never showed a code that could be read.");

        // Must be disposed before the host, which owns the display; declaring it later sees to
        // that.
        using var guest = host.OpenNeighbour(Player("guest"));
        guest.Game.WaitFor("Showing");
        guest.MoveTo(RightHalf);
        Lead(guest, "theo", "Button_PartyRoom", "Button_FindRoom");
        // Lead returns once its last click has landed, perhaps before the scene changes, and keys
        // pressed too early would go to the old one.
        guest.WaitUntilShowing(RoomDoor.ScanScene);
        guest.Press("ctrl+v", "Return");

        // The commas make the whole id match, so 12 would not pass for 123.
        Assert.Contains($",{roomId},", guest.Game.WaitFor(Commands.FindRoom));
        guest.WaitUntilShowing("Room");

        // The host's table is shown when the room is made, and anew when the guest sits down.
        host.WaitForScene("Room");
        host.WaitForScene("Room");
        Assert.DoesNotContain(host.Game.Lines.Concat(guest.Game.Lines), line => line.StartsWith("Error"));

        string[] Player(string name) => ["--data", data[name], "--ports", ports, "--verbose"];
    }

    /// <summary>The room id in the code on the window's screen; empty until one can be read there.</summary>
    private static string CodeShownIn(RealWindow window)
    {
        using var shot = window.Screenshot();
        using var picture = SKImage.FromBitmap(shot);
        return RoomCode.RoomIdIn(QrReader.Read(picture) ?? "") ?? "";
    }

    /// <summary>
    /// Each window needs a phone of its own, since a phone's state has to match the one window it
    /// guides.
    /// </summary>
    private void Lead(RealWindow window, string name, params string[] buttons)
    {
        var guide = new Guide(party.AddTitlePhone(), window);
        guide.SignIn(name);
        guide.Follow(buttons);
    }
}
