/*
 * Runs a real backend on free loopback ports and gives tests the means to act as phones: web
 * calls, matchmaker requests and relay connections. xUnit calls InitializeAsync before and
 * DisposeAsync after each test. SignIn comes first for a player, since it yields the sign that
 * Call needs, and Seat does it for those who have not signed in yet. The clock, the log and the
 * connections outlive a RestartAsync, while Host and its ports are replaced. The extension methods
 * at the end read JSON replies as plain text.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using EightSeats.Backend;
using EightSeats.Backend.Store;
using EightSeats.Protocol;

namespace EightSeats.Tests;

/// <summary>A backend of its own for each test, on a clock that only the test moves. A logged error fails the test.</summary>
public abstract class BackendRig : IAsyncLifetime
{
    protected const long StartingCoins = 10_000_000;

    /// <summary>Another machine on the network, as the backend sees it.</summary>
    protected static readonly IPAddress Elsewhere = IPAddress.Parse("127.0.0.2");

    /// <summary>
    /// Each host that the test starts gets this same clock, so a restart does not turn time back.
    /// </summary>
    private readonly HandClock _clock = new();
    private readonly HttpClient _http = WebClient(from: null);
    private readonly HttpClient _httpFromElsewhere = WebClient(Elsewhere);
    /// <summary>
    /// Holds the ids signed in from the usual address. A restart does not clear it, so a test that
    /// must prove an id to the new host calls SignIn itself.
    /// </summary>
    private readonly HashSet<string> _signedIn = [];
    private readonly List<WireClient> _clients = [];
    /// <summary>
    /// The backend may log from several threads at once, hence the concurrent queue. Errors from
    /// before a restart still count at the end.
    /// </summary>
    private readonly ConcurrentQueue<(BackendLogLevel Level, string Text)> _log = [];

    protected string Folder { get; } = Directory.CreateTempSubdirectory("eight-seats-backend-").FullName;
    protected BackendHost Host { get; private set; } = null!;
    /// <summary>
    /// Read anew for each request, because a restarted host has other ports.
    /// </summary>
    protected virtual int WebPort => Host.Ports.Web;
    protected virtual IPAddress Listen => IPAddress.Loopback;
    protected DateTimeOffset Now => _clock.Now;
    protected IEnumerable<string> LogLines => _log.Select(line => line.Text);

    public Task InitializeAsync() => StartAsync(Folder);

    public async Task DisposeAsync()
    {
        // The ledger is read while the database is still open, but asserted last, so that a
        // failure does not keep the clients and the folder from being cleaned up.
        bool addsUp = Host.Books.LedgerAddsUp();
        await Host.DisposeAsync();
        _clients.ForEach(client => client.Dispose());
        _http.Dispose();
        _httpFromElsewhere.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.True(addsUp);
        Assert.DoesNotContain(_log, line => line.Level == BackendLogLevel.Error);
    }

    /// <summary>
    /// The same folder continues with the stored data, and another starts from what that one holds.
    /// Only Folder is deleted at the end, so other folders belong inside it.
    /// </summary>
    protected async Task RestartAsync(string folder)
    {
        await Host.DisposeAsync();
        await StartAsync(folder);
    }

    /// <summary>
    /// The clock jumps in one step and one sweep follows, so what fell due in between is settled
    /// before this returns.
    /// </summary>
    protected void Pass(TimeSpan time)
    {
        _clock.Now += time;
        Host.Sweep();
    }

    protected void PassSeconds(int seconds) => Pass(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Waits in real time, since the hand-moved clock stands still meanwhile. After 20 seconds the
    /// delay throws, which fails the test instead of hanging it.
    /// </summary>
    protected static async Task Until(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        while (!condition())
            await Task.Delay(1, patience.Token);
    }

    protected long CoinsOf(string id) => Host.Books.BalanceOf(id)!.Value.Coins;

    /// <summary>
    /// Goes through the ledger, so that the final check still adds up. Negative goods credit the
    /// account.
    /// </summary>
    protected void Spend(string id, Goods goods) => Host.Database.Transact(tx => Ledger.Charge(tx, id, goods, "test"));

    protected Task<CStrPacket> Ask(string command, string id, string room = Commands.None, IPAddress? from = null) =>
        WireClient.AskMatchmakerAsync(Host.Ports, command, id, room, from);

    protected async Task<WireClient> Join(string id, string roomId, IPAddress? from = null) =>
        Keep(await WireClient.JoinAsync(Host.Ports, id, roomId, from));

    protected async Task<WireClient> Connect(int port) => Keep(await WireClient.ConnectAsync(port));

    /// <summary>Asks the matchmaker for a seat, takes it, and reads the member list that this brings.</summary>
    protected async Task<WireClient> SitDown(string command, string id, string room = Commands.None)
    {
        WireClient member = await Join(id, (await Ask(command, id, room)).strRoomID);
        // Once this list is read, the next message that a test receives is about something later.
        await member.ReceiveAsync();
        return member;
    }

    /// <summary>Signs these players in, seats them in a new private room, and reads the member lists that this brings.</summary>
    protected async Task<List<WireClient>> Seat(params string[] ids)
    {
        await SignInAll(ids);
        var members = new List<WireClient>();
        string room = Commands.None;
        foreach (string id in ids)
        {
            // The first player creates the room, and the others look for it by the id that came
            // back.
            room = (await Ask(members.Count == 0 ? Commands.CreateRoom : Commands.FindRoom, id, room)).strRoomID;
            members.Add(await Join(id, room));
            // Each join sends a list to everyone seated so far. After the second of three ids,
            // both members read a list of two, so no old list is left to confuse a later read.
            foreach (WireClient member in members)
                await ExpectMembers(member, Commands.MemberJoined, ids[..members.Count]);
        }
        return members;
    }

    /// <summary>Reads the next member list, passing over broadcasts.</summary>
    protected static async Task ExpectMembers(WireClient client, string command, params string[] ids)
    {
        CStrPacket list;
        do
            list = await client.ReceiveAsync();
        while (list.strCommand is Commands.BroadcastToAll or Commands.BroadcastToOthers);
        Assert.Equal(command, list.strCommand);
        // The message is a flat list of pairs, one for each of eight seats, with the id second and
        // "N" for an empty seat. For ann and bob this expects both ids and then six times "N".
        Assert.Equal(
            ids.Concat(Enumerable.Repeat("N", 8 - ids.Length)),
            list.strRealMsg.Split(',').Chunk(2).Select(seat => seat[1]));
    }

    protected async Task<HttpResponseMessage> Fetch(string address, string sign = "", string agentKey = "", IPAddress? from = null)
    {
        var home = new Uri($"http://127.0.0.1:{WebPort}");
        using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(home, address));
        request.Headers.Add(Keys.SignHeader, sign);
        request.Headers.Add(Keys.AgentKeyHeader, agentKey);
        // A refusal arrives as a successful response with its reason in "result", so another HTTP
        // status means a broken page and throws.
        return (await (from is null ? _http : _httpFromElsewhere).SendAsync(request)).EnsureSuccessStatusCode();
    }

    protected async Task<JsonObject> Get(string address, string sign = "", string agentKey = "", IPAddress? from = null) =>
        JsonNode.Parse(await (await Fetch(address, sign, agentKey, from)).Content.ReadAsStringAsync())!.AsObject();

    /// <summary>
    /// The secret is derived from the id, so a repeated sign-in offers the same one and is
    /// accepted.
    /// </summary>
    protected Task<JsonObject> MyInfo(string id, IPAddress? from = null) => Get(
        $"myinfo?id={Uri.EscapeDataString(id)}&pw=secret-of-{id}&nick=nick01&email=me%40home&work=myinfo&lan=EN&date=1",
        from: from);

    /// <summary>Signing in is what proves an id, at the address it comes from.</summary>
    protected async Task<WebUser> SignIn(string id, IPAddress? from = null)
    {
        // A refused sign-in does not throw here: the user then carries the text "(no sign)" as its
        // sign.
        WebUser user = new(id, (await MyInfo(id, from)).Text("sign"));
        if (from is null)
            _signedIn.Add(id);
        return user;
    }

    /// <summary>Signs in, from the usual address, those of these players who have not yet done so.</summary>
    protected async Task SignInAll(params string[] ids)
    {
        // The filter runs as the loop goes, so an id that is named twice is signed in once.
        foreach (string id in ids.Where(id => !_signedIn.Contains(id)))
            await SignIn(id);
    }

    /// <summary>Calls a page with the id, the date and both headers, as a phone does.</summary>
    protected Task<JsonObject> Call(WebUser user, string page, string query, long? date = null)
    {
        // The key is the date followed by the id, such as "1ann", and the agent key is made from
        // it and the sign. Two calls with the same date and query are identical, which is how
        // tests repeat a request. The id is not escaped, so it must be plain.
        date ??= Now.ToUnixTimeSeconds();
        string key = $"{date}{user.Id}";
        return Get($"{page}?id={user.Id}&date={date}&key={key}&{query}", user.Sign, Keys.GetAgentKey(key, user.Sign));
    }

    /// <summary>
    /// The fixed seed makes random draws repeat from run to run, and after a restart as well.
    /// </summary>
    private async Task StartAsync(string folder) => Host = await BackendHost.StartAsync(new BackendOptions(folder)
    {
        Listen = Listen,
        Ports = ServerPorts.AnyFree,
        Time = _clock,
        Seed = 1,
        Log = (level, text) => _log.Enqueue((level, text)),
    });

    /// <summary>
    /// Binding the socket before it connects sets the address that the backend sees. Port 0 leaves
    /// the choice of the local port to the system.
    /// </summary>
    private static HttpClient WebClient(IPAddress? from) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            if (from is not null)
                socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        },
    });

    private WireClient Keep(WireClient client)
    {
        _clients.Add(client);
        return client;
    }

    protected sealed record WebUser(string Id, string Sign);
}

internal static class BackendReplies
{
    /// <summary>
    /// A missing key and a JSON null both give "(no key)" with the key's name. Strings come without
    /// quotes, so the number 5 and the string "5" read the same.
    /// </summary>
    public static string Text(this JsonNode reply, string key) => reply[key]?.ToString() ?? $"(no {key})";

    /// <summary>The values under these keys, joined by blanks.</summary>
    public static string Texts(this JsonNode reply, string keys) => string.Join(' ', keys.Split(' ').Select(reply.Text));

    public static bool Succeeded(this JsonNode reply) => reply.Text("result") == "SUCCESS";
}
