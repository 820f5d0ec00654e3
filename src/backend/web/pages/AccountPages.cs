using System.Text.Json.Nodes;
using EightSeats.Backend.Store;
using EightSeats.Protocol;

namespace EightSeats.Backend.Web.Pages;

/// <summary>Signing in, and looking at accounts.</summary>
internal sealed class AccountPages : IPageGroup
{
    private const int MaxEmailLength = 254;

    public void AddTo(PageTable pages)
    {
        pages.Open("myinfo", SignIn, when: query => query.Has("pw"));
        pages.Open("myinfo", LookUp, when: query => !query.Has("pw") && query.Has("date"));
        pages.Open("myinfo", Refresh, when: query => !query.Has("pw") && !query.Has("date"));
        pages.Signed("users_money.php", RoommatesCoins);
    }

    // Never refuses with "INVALID ID": a phone quits on that, and would do so again at every start.
    private static JsonObject SignIn(PageCall call)
    {
        string id = call.Query.Text("id");
        string secret = call.Query.Text("pw");
        string email = call.Query.Text("email");
        Refusal.Unless(Names.IsValidId(id), "BAD NAME");
        Refusal.Unless(secret.Length > 0 && email.Length <= MaxEmailLength);

        Account account = Accounts.Find(call.Tx, id) ?? Accounts.Create(call.Tx, id, secret, email, call.Query.Text("nick"));
        Refusal.Unless(Credentials.SecretMatches(call.Tx, id, secret), "WRONG SECRET");
        call.NoteProven(account);

        JsonObject reply = AccountRecord.Whole(call.Tx, account);
        reply["email"] = account.Email;
        reply["sign"] = Credentials.SignFor(id, secret);
        return reply;
    }

    /// <summary>The rankings' look at any player.</summary>
    private static JsonObject LookUp(PageCall call) =>
        AccountRecord.Public(call.Tx, Accounts.Find(call.Tx, call.Query.Text("id")) ?? throw new Refusal("INVALID ID"));

    /// <summary>The mailbox's refresh. It has no date, so there is no agent key to check.</summary>
    private static JsonObject Refresh(PageCall call) => AccountRecord.Whole(call.Tx, call.AccountBySign());

    /// <summary>Lets a host see whether everyone can cover a bet. Empty seats and strangers are left out.</summary>
    private static JsonObject RoommatesCoins(PageCall call)
    {
        HashSet<string> visible = [call.Caller.Id, .. call.Roommates()];
        var accounts = call.Query.List("ids").Intersect(visible).Select(id => Accounts.Find(call.Tx, id)).OfType<Account>();
        var rows = accounts.Select(account => new JsonObject { ["id"] = account.Id, ["point"] = account.Balance.Coins });
        return Replies.Rows([.. rows]);
    }
}
