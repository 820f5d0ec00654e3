/*
 * Starts the backend as a process of its own and lets four workers earn coins until that process
 * is disposed of. A second backend then opens the same data folder, and each balance must be at
 * least what replies had confirmed. The workers share one dictionary, whose values are compared
 * only once all of them have ended.
 */
using System.Collections.Concurrent;

namespace EightSeats.Tests;

public class KilledBackendTests : BackendRig
{
    private const int AdvertCoins = 300_000;

    private readonly ConcurrentDictionary<string, long> _acknowledged = [];
    private int _servedPort;

    protected override int WebPort => _servedPort;

    [Fact]
    public async Task A_backend_killed_in_mid_traffic_has_every_balance_that_it_acknowledged()
    {
        string data = Path.Combine(Folder, "served");
        Task traffic;
        using (var served = new GameProcess(["--serve", "--data", data, "--ports", "0,0,0"]))
        {
            // The web port is the last of the comma-separated ports, cut at the first full stop
            // after it.
            _servedPort = int.Parse(served.WaitFor("Serving").Split(',')[^1].Split('.')[0]);
            traffic = Task.WhenAll(Enumerable.Range(0, 4).Select(EarnUntilTheBackendIsGone));
            await Until(() => _acknowledged.Count >= 20);
        }
        // Workers end only when a connection fails, so after this no confirmed sum changes any
        // more.
        await traffic;

        await RestartAsync(Path.Combine(data, "backend"));

        // The request that was under way may have been booked without its reply getting out.
        Assert.All(_acknowledged, account => Assert.InRange(CoinsOf(account.Key), account.Value, account.Value + AdvertCoins));
    }

    private async Task EarnUntilTheBackendIsGone(int worker)
    {
        try
        {
            for (int account = 0; ; account++)
            {
                WebUser user = await SignIn($"w{worker}a{account}");
                _acknowledged[user.Id] = StartingCoins;
                // No two workers use the same id, so this read and write cannot lose a sum. A
                // refused advert moves the worker on to a new account.
                while ((await Call(user, "gamead.php", "work=view&type=3")).Succeeded())
                    _acknowledged[user.Id] += AdvertCoins;
            }
        }
        catch (Exception error) when (error is HttpRequestException or System.Net.Sockets.SocketException)
        {
            // This is the kill.
        }
    }
}
