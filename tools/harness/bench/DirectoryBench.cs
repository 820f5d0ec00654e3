/*
 * Times one web page on one backend at two directory sizes, and passes when the larger costs less
 * than twice the smaller. Run waits for MeasureAsync, which seats an asker, has FillAsync open
 * rooms up to each size and calls TimeAsync in between. The list of clients is shared state: it
 * keeps the rooms' links open until both timings are done, and its length gives FillAsync the next
 * player's number. The asker must therefore be seated first, and one fill must end before the next
 * begins.
 */
using System.Diagnostics;
using System.Net;
using System.Text.Json.Nodes;
using EightSeats.Backend;
using EightSeats.Protocol;

namespace EightSeats.Harness;

/// <summary>
/// Times a page that asks who sat with whom, in a nearly empty directory and in a full one, on one backend. Such a page
/// should cost the same in both.
/// </summary>
public sealed class DirectoryBench(int fewRooms = 20, int manyRooms = 5_000)
{
    /// <summary>
    /// The limit itself fails: 4 ms against 7.9 ms passes, 4 ms against 8 ms does not.
    /// </summary>
    private const double MostRatio = 2;
    /// <summary>
    /// Also the web client's connection limit, so that a batch does not queue for connections on
    /// the client's side.
    /// </summary>
    private const int AtOnce = 200;
    private const int Batches = 5;
    private const int SigningInAtOnce = 16;

    /// <summary>Prints a header row and a row of figures, tab-separated.</summary>
    /// <returns>Whether the full directory is within the budget.</returns>
    public bool Run(TextWriter output)
    {
        // Task.Run keeps the continuations off a synchronization context of the caller, whose
        // thread is blocked here.
        var (few, many) = Task.Run(MeasureAsync).GetAwaiter().GetResult();
        double ratio = many / few;
        output.WriteLine("page\tfew_rooms\tmany_rooms\tp95_few_ms\tp95_many_ms\tratio");
        output.WriteLine($"users_money.php\t{fewRooms}\t{manyRooms}\t{few:F2}\t{many:F2}\t{ratio:F2}");
        return ratio < MostRatio;
    }

    private async Task<(double Few, double Many)> MeasureAsync()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("eight-seats-bench-");
        var members = new List<WireClient>();
        try
        {
            // Declared inside the try, so the host is disposed before the finally block deletes
            // its folder.
            await using BackendHost host = await BackendHost.StartAsync(new(folder.FullName) { Ports = ServerPorts.AnyFree });
            using HttpClient web = Loopback.Web(IPAddress.Loopback, AtOnce);
            string sign = await Loopback.SignInAsync(host.Ports, web, "asker");
            // The asker's room is the first of the few, hence fewRooms - 1 below, and it makes the
            // filling start at player1, whom the timed query names.
            members.Add(await SitInNewRoomAsync(host.Ports, "asker", IPAddress.Loopback));

            await FillAsync(host.Ports, members, fewRooms - 1);
            // The result is dropped: this round bears the cost of compiling code and opening
            // connections, which would otherwise raise the small figure and flatter the ratio.
            await TimeAsync(host.Ports, web, sign);
            double few = await TimeAsync(host.Ports, web, sign);
            await FillAsync(host.Ports, members, manyRooms - fewRooms);
            double many = await TimeAsync(host.Ports, web, sign);
            return (few, many);
        }
        finally
        {
            members.ForEach(member => member.Dispose());
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Rooms of one player each, eight to an address, as friends on one machine may have them.</summary>
    private static async Task FillAsync(ServerPorts ports, List<WireClient> members, int rooms)
    {
        // Read before the loop, because the list grows while rooms are made.
        int first = members.Count;
        for (int made = 0; made < rooms; made += SigningInAtOnce)
        {
            // The last batch may be short: 19 rooms are made as 16 and then 3.
            await Task.WhenAll(Enumerable.Range(first + made, Math.Min(SigningInAtOnce, rooms - made)).Select(async number =>
            {
                IPAddress address = Loopback.Table(number / RoomRules.Seats);
                string id = $"player{number}";
                using (HttpClient web = Loopback.Web(address))
                    await Loopback.SignInAsync(ports, web, id);
                WireClient member = await SitInNewRoomAsync(ports, id, address);
                // Up to 16 of these run at once and List is not thread-safe. They may finish in
                // any order, so a member's index need not be its number.
                lock (members)
                    members.Add(member);
            }));
        }
    }

    private static async Task<WireClient> SitInNewRoomAsync(ServerPorts ports, string id, IPAddress from)
    {
        string room = (await WireClient.AskMatchmakerAsync(ports, Commands.CreateRoom, id, Commands.None, from)).strRoomID;
        WireClient member = await WireClient.JoinAsync(ports, id, room, from);
        // JoinAsync only sends the request; waiting for the answer makes sure that the room is
        // occupied before anything is timed.
        CStrPacket list = await member.ReceiveAsync();
        if (list.strCommand != Commands.MemberJoined)
            throw new InvalidOperationException($"{id} was not seated: {list.strCommand}.");
        return member;
    }

    /// <summary>The 95th percentile, in milliseconds, of many requests at once, a batch at a time.</summary>
    private static async Task<double> TimeAsync(ServerPorts ports, HttpClient web, string sign)
    {
        var times = new List<double>();
        for (int batch = 0; batch < Batches; batch++)
        {
            double[] batchTimes = await Task.WhenAll(Enumerable.Range(0, AtOnce).Select(async request =>
            {
                // Differs for each request of a call: request 5 of batch 2 gets 405, and so the
                // key 405asker.
                long date = (batch * AtOnce) + request;
                string key = $"{date}asker";
                using var message = new HttpRequestMessage(HttpMethod.Get,
                    $"http://127.0.0.1:{ports.Web}/users_money.php?id=asker&date={date}&key={key}&ids=asker,player1");
                message.Headers.Add(Keys.SignHeader, sign);
                message.Headers.Add(Keys.AgentKeyHeader, Keys.GetAgentKey(key, sign));
                long started = Stopwatch.GetTimestamp();
                using HttpResponseMessage reply = (await web.SendAsync(message)).EnsureSuccessStatusCode();
                JsonNode answer = JsonNode.Parse(await reply.Content.ReadAsStringAsync())!;
                // A refusal can come with a successful HTTP status, and would otherwise be timed
                // as if it were the page.
                if (answer["result"]?.ToString() != "SUCCESS")
                    throw new InvalidOperationException($"The page refused: {answer.ToJsonString()}");
                return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            }));
            times.AddRange(batchTimes);
        }
        times.Sort();
        // Of 1000 sorted times this takes index 950, which leaves 49 after it.
        return times[times.Count * 95 / 100];
    }
}
