using System.Text.RegularExpressions;
using EightSeats.Backend;
using EightSeats.Framework;
using EightSeats.Protocol;
using EightSeats.Services;

namespace EightSeats.Tests.Desktop;

/// <summary>
/// A new player's first round, in the real window with a real mouse. A phone without a window walks the same road one step
/// ahead and shows where each button is, so the test holds no coordinates.
/// </summary>
public sealed partial class MainRoadTests : IDisposable
{
    private static readonly string[] WaysPast =
        [AdvertOverlay.CloseButtonName, WebViewPanel.CloseButtonName, "Button_ClosePopup", "Button_Close", "Button_Prev"];

    private readonly TempFolder data = new();
    private readonly Party party = new();

    public void Dispose()
    {
        party.Dispose();
        data.Dispose();
    }

    [Fact]
    public async Task From_the_title_to_a_staked_round_and_back_to_the_lobby()
    {
        await using var backend = await BackendHost.StartAsync(new BackendOptions(data["backend"]) { Ports = ServerPorts.AnyFree });
        using var window = new RealWindow(["--data", data["player"], "--server", "127.0.0.1", "--ports", $"{backend.Ports}", "--verbose"]);
        var guide = party.AddTitlePhone();

        Follow(SignInSheet.NameField);
        guide.Type("mina");
        window.Press("m", "i", "n", "a");
        Follow(SignInSheet.AcceptButton, "Button_BRAIN", "Game_Brain_Order", "Button_Bet200000");
        guide.UntilPhase(RoundPhase.Result);
        Follow("Button_ResultExit");
        Reach("Button_Home");
        window.WaitUntilOver("Button_Home", PlaceOf("Button_Home"));

        var lines = window.Game.Lines.ToList();
        var id = OwnId().Match(lines.Last(line => line.Contains("gamelog?"))).Groups[1].Value;
        var rounds = lines.Count(line => line.Contains("gamelog?") && line.Contains("&gameid="));
        Assert.InRange(rounds, 1, 5);
        Assert.Equal(10_000_000 - rounds * 10_000, backend.Books.BalanceOf(id)!.Value.Coins);
        Assert.Contains($"{10_000_000 - rounds * 10_000}", lines.Last(line => line.Contains("my_items")));
        Assert.DoesNotContain(lines, line => line.StartsWith("Error"));
        Assert.Equal(0, window.Game.Stop());

        void Follow(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                Reach(button);
                Tap(button);
            }
        }

        // Gets past the day's gift, adverts and whatever else comes up on the way.
        void Reach(string button)
        {
            for (var obstacles = 0; obstacles < 8; obstacles++)
            {
                guide.Wait(4);
                if (guide.Reachable(button) != null)
                    return;
                Tap(WaysPast.First(way => guide.Reachable(way) != null));
            }
        }

        void Tap(string button)
        {
            window.WaitUntilShowing(guide.Scene);
            window.Tap(button, PlaceOf(button));
            guide.Tap(button);
        }

        Vector2 PlaceOf(string button) => Hand.PointOf(guide.Reachable(button)!) - Design.Size / 2;
    }

    [GeneratedRegex(@"&id=([^&]+)")]
    private static partial Regex OwnId();
}
