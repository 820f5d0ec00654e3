using EightSeats.Framework;
using EightSeats.Protocol;
using EightSeats.Services;
using SkiaSharp;

namespace EightSeats.Tests.Desktop;

public sealed class TwoWindowTests : IDisposable
{
    private const int MostLooks = 60;
    private const int RightHalf = 700;

    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.7);

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void OneWindowMakesARoomAndTheOtherPastesItsCode()
    {
        using var server = new GameProcess(["--serve", "--data", data["server"], "--ports", $"{ServerPorts.AnyFree}"]);
        var ports = server.WaitFor("Serving").Split("ports ")[1].Split('.')[0].Split(',').Select(int.Parse).ToArray();

        using var host = new RealWindow(Player("host"));
        PressInRoomPopup(host, y: 195, leadsTo: "Room");
        host.Click(42, 478);
        using var shot = host.Screenshot();
        using var picture = SKImage.FromBitmap(shot);
        var roomId = RoomCode.RoomIdIn(QrReader.Read(picture) ?? "");

        using var guest = host.OpenNeighbour(Player("guest"));
        guest.Game.WaitFor("Showing");
        guest.MoveTo(RightHalf);
        PressInRoomPopup(guest, y: -235, leadsTo: RoomDoor.ScanScene);
        guest.Press("ctrl+v", "Return");

        Assert.Contains($",{roomId},", guest.Game.WaitFor(Commands.FindRoom));
        guest.WaitForScene("Room");
        host.WaitForScene("Room");
        Assert.DoesNotContain(host.Game.Lines.Concat(guest.Game.Lines), line => line.StartsWith("Error"));

        string[] Player(string name) =>
            GameProcess.GuestArguments(Directory.CreateDirectory(data[name]).FullName, new(ports[0], ports[1], ports[2]));
    }

    // What greets a new player in the lobby comes at its own pace, so this looks before every move, as a player would.
    private static void PressInRoomPopup(RealWindow window, float y, string leadsTo)
    {
        window.WaitForScene("Lobby");
        for (var looks = 0; looks < MostLooks; looks++)
        {
            Thread.Sleep(Glance);
            if (window.Game.Lines.Contains($"Showing {leadsTo}"))
                break;
            var seesMintMakeButton = window.ColorAt(404, 195) is { Red: < 130, Green: > 180, Blue: < 190 };
            var seesBerryPartyTile = window.ColorAt(-470, 450) is { Red: > 230, Green: < 130 };
            if (seesMintMakeButton)
                window.Click(0, y);
            else if (seesBerryPartyTile)
                window.Click(-470, 450);
            else if (!window.Game.Lines.Contains($"Scene {leadsTo}"))
                window.Press("Escape");
        }

        window.WaitForScene(leadsTo);
    }
}
