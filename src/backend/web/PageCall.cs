using EightSeats.Backend.Rooms;
using EightSeats.Backend.Store;
using EightSeats.Protocol;
using Microsoft.AspNetCore.Http;

namespace EightSeats.Backend.Web;

/// <summary>One request, as a page sees it.</summary>
internal sealed class PageCall(HttpRequest request, PageQuery query, Transaction tx, RoomDirectory rooms)
{
    private Account? _caller;

    public PageQuery Query { get; } = query;
    public Transaction Tx { get; } = tx;

    /// <summary>The signed-in player, as the account stood when the request came in.</summary>
    public Account Caller => _caller ?? throw new InvalidOperationException("Only a signed page has a caller.");

    /// <summary>The web API's base address, as the client reached it.</summary>
    public string BaseAddress => $"http://{request.Host}/";

    private string Sign => request.Headers[Keys.SignHeader].ToString();

    /// <summary>Everyone who has been in a room with the caller within the last minute, the caller included.</summary>
    public HashSet<string> Roommates() => rooms.RecentRoommates(Caller.Id);

    /// <summary>The round running in the caller's relay room, if the caller may open its staked round.</summary>
    public TableRound RoundToOpen() => rooms.RoundToOpen(Caller.Id);

    /// <summary>The one who opened the round ends it, or, once that one has left its room, a player still there.</summary>
    public bool MayEnd(OpenRound round) =>
        round.MasterId == Caller.Id || rooms.HasHandedOver(round.RoomKey, round.MasterId, Caller.Id);

    /// <summary>The request has shown the account's secret or sign, so this is where its owner is.</summary>
    public void NoteProven(Account account) =>
        rooms.Whereabouts.Note(account.Id, request.HttpContext.Connection.RemoteIpAddress!);

    /// <summary>The account that "id" names, if the request carries its sign.</summary>
    public Account AccountBySign()
    {
        string id = Query.Text("id");
        Refusal.Unless(Credentials.SignMatches(Tx, id, Sign), Refusal.NotSignedIn);
        return Accounts.Find(Tx, id)!;
    }

    /// <summary>Checks the sign and the agent key. The date need not be near ours: friends' clocks differ.</summary>
    public PageCall WithCheckedCaller()
    {
        Account account = AccountBySign();
        string key = $"{Query.Long("date")}{account.Id}";
        Refusal.Unless(request.Headers[Keys.AgentKeyHeader] == Keys.GetAgentKey(key, Sign), Refusal.NotSignedIn);
        NoteProven(account);
        _caller = account;
        return this;
    }
}
