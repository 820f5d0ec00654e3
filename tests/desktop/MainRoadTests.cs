/*
 * Plays the first round against a backend hosted in the test's own process, so the window's log
 * can be compared with the server's books. Guide steers the window by a phone that takes the same
 * steps, and the phone is brought to the result before the window is told to leave it. The checks
 * then work from the number of rounds the log shows, as that can vary.
 */
using System.Text.RegularExpressions;
using EightSeats.Backend;
using EightSeats.Framework;
using EightSeats.Protocol;

namespace EightSeats.Tests.Desktop;

/// <summary>A new player's first round, in the real window with a real mouse.</summary>
public sealed partial class MainRoadTests : IDisposable
{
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
        var options = new BackendOptions(data["backend"]) { Ports = ServerPorts.AnyFree };
        await using var backend = await BackendHost.StartAsync(options);
        // Declared after the backend and so disposed before it: the game closes while its server
        // still runs.
        using var window = new RealWindow(
            ["--data", data["player"], "--server", "127.0.0.1", "--ports", $"{backend.Ports}", "--verbose"]);
        var phone = party.AddTitlePhone();
        var guide = new Guide(phone, window);

        guide.SignIn("mina");
        guide.Follow("Button_BRAIN", "Game_Brain_Order", "Button_Bet200000");
        phone.UntilPhase(RoundPhase.Result);
        guide.Follow("Button_ResultExit");
        guide.PointAt("Button_Home");

        // The lobby asks for the account as it opens, and the answer may still be on its way.
        Assert.True(SpinWait.SpinUntil(() => Count("strAPI = myinfo") == Count("my_items"), TimeSpan.FromSeconds(30)));
        // One snapshot, taken after the last answer is in, keeps the checks below on the same
        // lines.
        var lines = window.Game.Lines.ToList();
        var id = OwnId().Match(lines.Last(line => line.Contains("gamelog?"))).Groups[1].Value;
        var rounds = lines.Count(line => line.Contains("gamelog?") && line.Contains("&gameid="));
        Assert.InRange(rounds, 1, 5);
        // Each round costs 10,000 on balance, so three rounds leave 9,970,000.
        Assert.Equal(10_000_000 - rounds * 10_000, backend.Books.BalanceOf(id)!.Value.Coins);
        Assert.Contains($"{10_000_000 - rounds * 10_000}", lines.Last(line => line.Contains("my_items")));
        Assert.DoesNotContain(lines, line => line.StartsWith("Error"));
        Assert.Equal(0, window.Game.Stop());

        // Reads the live log at each call, so the wait above sees new lines.
        int Count(string text) => window.Game.Lines.Count(line => line.Contains(text));
    }

    /// <summary>
    /// The &amp; right before id keeps &amp;gameid= from matching.
    /// </summary>
    [GeneratedRegex(@"&id=([^&]+)")]
    private static partial Regex OwnId();
}
