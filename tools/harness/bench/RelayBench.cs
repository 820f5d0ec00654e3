/*
 * Measures loss, order and delay of relay broadcasts while full rooms talk at a steady rate.
 * MeasureAsync starts a backend, seats the rooms one after another, and sets each member listening
 * before Chatter sends. The send time travels inside the message, which works because senders and
 * listeners share one process and so one Stopwatch. Run reads the members' records only after the
 * listening has ended, so their lists need no lock.
 */
using System.Diagnostics;
using System.Net;
using EightSeats.Backend;
using EightSeats.Protocol;

namespace EightSeats.Harness;

/// <summary>Fills a backend on loopback with chattering rooms, and times every broadcast on its way to every member.</summary>
public sealed class RelayBench(int rooms = 250, int seconds = 10)
{
    /// <summary>
    /// For each member: 250 rooms of eight make 4000 broadcasts a second, and 32000 deliveries.
    /// </summary>
    private const int BroadcastsPerSecond = 2;
    private const double BudgetMs = 10;

    // The first second goes to compiling the code; it counts for loss and order, but not for time.
    private const int WarmUpBroadcasts = BroadcastsPerSecond;

    // About the size of a score record.
    private static readonly string Padding = new('x', 100);

    /// <summary>
    /// With the defaults 2 + 10 * 2 = 22, numbered from 0.
    /// </summary>
    private int BroadcastsEach => WarmUpBroadcasts + (seconds * BroadcastsPerSecond);

    /// <summary>Prints a header row and a row of figures, tab-separated.</summary>
    /// <returns>Whether they are within the budget.</returns>
    public bool Run(TextWriter output)
    {
        List<Member[]> tables = Task.Run(MeasureAsync).GetAwaiter().GetResult();
        Member[] members = [.. tables.SelectMany(table => table)];
        // If nothing was timed, the one infinite delay keeps the indexing below valid and fails
        // the budget.
        double[] delays = [.. members.SelectMany(member => member.DelaysMs).DefaultIfEmpty(double.PositiveInfinity).Order()];
        int delivered = members.Sum(member => member.Heard.Count);
        // A sender hears its own broadcasts too, so 2000 members expect 2000 * 8 * 22 = 352000
        // deliveries.
        int lost = (members.Length * RoomRules.Seats * BroadcastsEach) - delivered;
        // The first member is the yardstick for its table. Since whole lists are compared, a
        // member that missed a broadcast the first one heard counts here as well as under lost.
        int reordered = tables.Sum(table => table.Count(member => !member.HeardInOrder(table[0])));
        double p50 = delays[delays.Length / 2];
        double p99 = delays[delays.Length * 99 / 100];

        output.WriteLine("clients\trooms\tdelivered\tlost\treordered\tp50_ms\tp99_ms\tmax_ms");
        output.WriteLine($"{members.Length}\t{rooms}\t{delivered}\t{lost}\t{reordered}\t{p50:F2}\t{p99:F2}\t{delays[^1]:F2}");
        return lost == 0 && reordered == 0 && p99 <= BudgetMs;
    }

    private async Task<List<Member[]>> MeasureAsync()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("eight-seats-bench-");
        var tables = new List<Member[]>();
        try
        {
            await using BackendHost host = await BackendHost.StartAsync(new(folder.FullName) { Ports = ServerPorts.AnyFree });
            for (int room = 0; room < rooms; room++)
                tables.Add(await FillRoomAsync(host.Ports, room));

            Member[] members = [.. tables.SelectMany(table => table)];
            // Listening starts before the chatter, or the time that packets wait unread would
            // count as delay.
            Task listening = Task.WhenAll(members.Select(member => member.ListenAsync(RoomRules.Seats * BroadcastsEach)));
            // Chatter sleeps and blocks throughout, so it asks for a thread of its own and leaves
            // the pool to the listeners.
            await Task.Factory.StartNew(() => Chatter(members), TaskCreationOptions.LongRunning);
            await listening;
            return tables;
        }
        finally
        {
            tables.ForEach(table => Array.ForEach(table, member => member.Client.Dispose()));
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Eight friends on a machine of their own.</summary>
    private static async Task<Member[]> FillRoomAsync(ServerPorts ports, int room)
    {
        var table = new Member[RoomRules.Seats];
        // The seat must stay the last character and a single digit, because Note reads the sender
        // from it.
        string[] ids = [.. Enumerable.Range(0, table.Length).Select(seat => $"room{room}seat{seat}")];
        IPAddress address = Loopback.Table(room);
        using (HttpClient web = Loopback.Web(address, RoomRules.Seats))
            await Task.WhenAll(ids.Select(id => Loopback.SignInAsync(ports, web, id)));

        string roomId = Commands.None;
        // Seats are taken in turn, since the first creates the room whose ID the others need to
        // find it.
        for (int seat = 0; seat < table.Length; seat++)
        {
            string id = ids[seat];
            string request = seat == 0 ? Commands.CreateRoom : Commands.FindRoom;
            roomId = (await WireClient.AskMatchmakerAsync(ports, request, id, roomId, address)).strRoomID;
            table[seat] = new Member(await WireClient.JoinAsync(ports, id, roomId, address));
            // Takes the relay's answer to the join before the next friend asks for the room.
            await table[seat].Client.ReceiveAsync();
        }
        return table;
    }

    /// <summary>Everyone takes turns, evenly spread over each second.</summary>
    private void Chatter(Member[] members)
    {
        var clock = Stopwatch.StartNew();
        for (int turn = 0; turn < members.Length * BroadcastsEach; turn++)
        {
            // Each turn is due at a fixed time from the start: with 2000 members, turn 4000 at one
            // second. Oversleeping does not add up, because late turns follow without a pause.
            while (clock.Elapsed.TotalSeconds * BroadcastsPerSecond * members.Length < turn)
                Thread.Sleep(1);
            // Note reads the first two fields by position: the sender's own count, then the time
            // of sending.
            string message = $"{turn / members.Length}|{Stopwatch.GetTimestamp()}|{Padding}";
            members[turn % members.Length].Client.SendAsync(Commands.BroadcastToAll, message).GetAwaiter().GetResult();
        }
    }

    private sealed class Member(WireClient client)
    {
        public WireClient Client { get; } = client;
        /// <summary>
        /// Includes the warm-up broadcasts, which DelaysMs leaves out.
        /// </summary>
        public List<(int Sender, int Number)> Heard { get; } = [];
        public List<double> DelaysMs { get; } = [];

        /// <summary>Each sender's broadcasts came as they were sent, and all in the order that the other saw.</summary>
        public bool HeardInOrder(Member other) =>
            Heard.SequenceEqual(other.Heard)
            && Heard.GroupBy(heard => heard.Sender, heard => heard.Number).All(numbers => numbers.SequenceEqual(numbers.Order()));

        /// <summary>
        /// Counts only broadcasts, as Note skips other packets. A closed link, or 20 seconds
        /// without data, ends the wait early and keeps what was heard.
        /// </summary>
        public async Task ListenAsync(int expected)
        {
            try
            {
                while (Heard.Count < expected)
                    Note(await Client.ReceiveAsync());
            }
            catch (Exception error) when (error is IOException or TimeoutException)
            {
                // What has not come by now is counted as lost.
            }
        }

        private void Note(CStrPacket packet)
        {
            if (packet.strCommand != Commands.BroadcastToAll)
                return;

            string[] fields = packet.strRealMsg.Split('|');
            int number = int.Parse(fields[0]);
            // A sender ID of room3seat5 gives 5, which is enough to tell senders apart within one
            // room.
            Heard.Add((packet.strSendID[^1] - '0', number));
            if (number >= WarmUpBroadcasts)
                DelaysMs.Add(Stopwatch.GetElapsedTime(long.Parse(fields[1])).TotalMilliseconds);
        }
    }
}
