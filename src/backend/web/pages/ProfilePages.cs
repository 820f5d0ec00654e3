/*
 * Handles the requests that change a nickname, club name, avatar or flag, and the one that
 * describes the caller's club. Each change checks "val" and updates the database, and renames and
 * flag changes may also charge diamonds through the Ledger. The caller's account still holds the
 * values from before the request, even after an UPDATE, and several steps depend on that.
 */
using System.Text.Json.Nodes;
using EightSeats.Backend.Store;
using EightSeats.Protocol;

namespace EightSeats.Backend.Web.Pages;

/// <summary>What players may change about themselves and their club. Name rules, locks and prices are all checked here.</summary>
internal sealed class ProfilePages : IPageGroup
{
    private const string Page = "change_state.php";
    private const int Flags = 100;

    public void AddTo(PageTable pages)
    {
        // The work names the way of paying: "nick" and "clubnick" spend a coupon, "dianick" and
        // "clubdianick" spend diamonds.
        pages.Signed(Page, call => Rename(call, withCoupon: true), work: "nick");
        pages.Signed(Page, call => Rename(call, withCoupon: false), work: "dianick");
        pages.Signed(Page, call => RenameClub(call, withCoupon: true), work: "clubnick");
        pages.Signed(Page, call => RenameClub(call, withCoupon: false), work: "clubdianick");
        pages.Signed(Page, ChangeAvatar, work: "avata");
        pages.Signed(Page, ChangeFlag, work: "change_flag");
        pages.Signed("myclub.php", OwnClub);
    }

    // The present name counts as taken, so a request that comes twice is paid for once. Its letter case may change.
    private static JsonObject Rename(PageCall call, bool withCoupon)
    {
        var (tx, account, name) = (call.Tx, call.Caller, call.Query.Text("val"));
        Refusal.Unless(Names.IsValidNickname(name) && !Names.MentionsGuest(name), Names.NicknameBad);
        // OR IGNORE turns a clash with a name in use into 0 changed rows instead of an error. The
        // name is written before it is paid for, so a refusal further down relies on the
        // transaction being undone.
        int changed = tx.Execute($"UPDATE OR IGNORE accounts SET nickname = {name} WHERE id = {account.Id}");
        // Writing the present name again still changes 1 row, so the comparison with the old
        // nickname is what catches it.
        Refusal.Unless(changed == 1 && name != account.Nickname, Names.NicknameTaken);

        PayForName(call, withCoupon, account.FreeRenames, "new nickname");
        // Runs for both ways of paying; a rename paid in diamonds had no coupons left anyway.
        tx.Execute($"UPDATE accounts SET free_renames = 0 WHERE id = {account.Id}");
        return [];
    }

    private static JsonObject RenameClub(PageCall call, bool withCoupon)
    {
        var (tx, account, name) = (call.Tx, call.Caller, call.Query.Text("val"));
        Refusal.Unless(Names.IsValidClubName(name), Names.ClubNameBad);
        // No row changes when the name is in use, nor when the caller owns no club. Both are
        // answered as a taken name.
        int changed = tx.Execute($"UPDATE OR IGNORE clubs SET name = {name} WHERE owner_id = {account.Id}");
        Refusal.Unless(changed == 1 && name != account.ClubName, Names.ClubNameTaken);

        PayForName(call, withCoupon, account.FreeClubRenames, "new club name");
        tx.Execute($"UPDATE accounts SET free_club_renames = 0 WHERE id = {account.Id}");

        // The count from before tells the phone whether diamonds were taken.
        JsonObject record = AccountRecord.Whole(tx, Accounts.Find(tx, account.Id)!);
        // The record was read after both updates and so holds a 0 here. After a coupon rename the
        // phone gets the old count, such as 1.
        record["freeclubnick"] = account.FreeClubRenames;
        return record;
    }

    /// <summary>The phone mirrors the payment that it named, so naming the wrong one is refused.</summary>
    private static void PayForName(PageCall call, bool withCoupon, int coupons, string reason)
    {
        // With 1 coupon only the coupon request passes, and with 0 only the diamond request.
        Refusal.Unless(withCoupon == (coupons > 0));
        if (!withCoupon)
            Ledger.Charge(call.Tx, call.Caller.Id, new Goods(Diamonds: Prices.RenameDiamonds), reason);
    }

    private static JsonObject ChangeAvatar(PageCall call)
    {
        var (tx, account, avatar) = (call.Tx, call.Caller, call.Query.Int("val"));
        // The text has one character per avatar, at the avatar's own number, and X marks a locked
        // one.
        string locks = Progress.AvatarLocks(GameResults.StandingOf(tx, account.Id).Exp, account.WeeklyTopTens);
        // Must come before the indexing below, which would throw for -1 or for a number past the
        // end.
        Refusal.Unless(avatar >= 0 && avatar < locks.Length);
        Refusal.Unless(locks[avatar] != 'X', "LOCKED");
        tx.Execute($"UPDATE accounts SET avatar = {avatar} WHERE id = {account.Id}");
        return [];
    }

    private static JsonObject ChangeFlag(PageCall call)
    {
        var (tx, account, flag) = (call.Tx, call.Caller, call.Query.Int("val"));
        Refusal.Unless(flag is >= 0 and < Flags);
        // Refused before the charge, so a request that arrives twice is not charged twice.
        Refusal.Unless(flag != account.Flag, Refusal.AlreadyDone);
        // The first change is free: the count is 0 then and 1 afterwards, so the second change
        // costs diamonds.
        if (account.FlagChanges > 0)
            Ledger.Charge(tx, account.Id, new Goods(Diamonds: Prices.FlagChangeDiamonds), "new flag");
        tx.Execute($"UPDATE accounts SET flag = {flag}, flag_changes = flag_changes + 1 WHERE id = {account.Id}");
        return new JsonObject { ["flag_change_count"] = account.FlagChanges + 1 };
    }

    private static JsonObject OwnClub(PageCall call)
    {
        var (tx, clubId) = (call.Tx, call.Caller.ClubId);
        long exp = GameResults.ClubExp(tx, clubId);
        // Only strictly higher sums count, so equal clubs share a rank. With sums of 500, 300 and
        // 300, both of the latter are second.
        long clubsAhead = tx.Number($"SELECT COUNT(*) FROM (SELECT 1 FROM standings GROUP BY club_id HAVING SUM(exp) > {exp})");
        var club = new JsonObject
        {
            ["clubname"] = call.Caller.ClubName,
            ["member"] = tx.Number($"SELECT COUNT(*) FROM accounts WHERE club_id = {clubId}"),
            ["club_exp"] = exp,
            ["rank"] = clubsAhead + 1,
            ["nick"] = tx.First(
                $"SELECT nickname FROM clubs JOIN accounts ON accounts.id = owner_id WHERE clubs.id = {clubId}",
                row => row.Text("nickname")),
            ["clublevel"] = Progress.LevelFor(exp),
        };

        // Phones expect the record as a text.
        return new JsonObject { ["clubrank"] = club.ToJsonString() };
    }
}
