using System.Text.Json.Nodes;
using EightSeats.Backend.Store;
using EightSeats.Protocol;

namespace EightSeats.Backend.Web.Pages;

/// <summary>An account in the form of a "myinfo" reply. The sign and the e-mail address are added at sign-in only.</summary>
internal static class AccountRecord
{
    /// <summary>The oldest version of the game that this backend serves; an older one is sent to update.</summary>
    private const string RequiredVersion = "0.200402";

    /// <summary>What anyone may know.</summary>
    public static JsonObject Public(Transaction tx, Account account) =>
        Public(tx, account, GameResults.StandingOf(tx, account.Id));

    /// <summary>What the account's owner may know.</summary>
    public static JsonObject Whole(Transaction tx, Account account)
    {
        Standing standing = GameResults.StandingOf(tx, account.Id);
        JsonObject record = Public(tx, account, standing);
        record["CreateTime"] = Replies.Date(account.CreatedAt);
        record["myavata"] = Progress.AvatarLocks(standing.Exp, account.WeeklyTopTens);
        record["flag_change_count"] = account.FlagChanges;
        record["freenick"] = account.FreeRenames;
        record["freeclubnick"] = account.FreeClubRenames;
        AddPossessions(record, tx, account);
        AddAllowances(record, tx, account.Id);
        AddServerState(record, tx, account);
        return record;
    }

    public static JsonObject Public(Transaction tx, Account account, Standing standing)
    {
        long clubExp = GameResults.ClubExp(tx, account.ClubId);
        return new JsonObject
        {
            ["id"] = account.Id,
            ["nick"] = account.Nickname,
            ["avata"] = account.Avatar,
            ["flag"] = account.Flag,
            ["ring_item"] = account.RingItem,
            ["nickboard_item"] = account.NickboardItem,
            ["level"] = Progress.LevelFor(standing.Exp),
            ["level_org"] = Progress.LevelFor(standing.Exp),
            ["playcount"] = standing.Plays,
            ["win"] = standing.Wins,
            ["exp"] = Math.Min(standing.Exp, int.MaxValue), // Phones read it as 32 bits.
            ["exprank"] = standing.ExpRank,
            ["club"] = new JsonObject
            {
                ["name"] = account.ClubName,
                ["level"] = Progress.LevelFor(clubExp),
                ["club_exp"] = clubExp,
            },
        };
    }

    private static void AddPossessions(JsonObject record, Transaction tx, Account account)
    {
        record["point"] = account.Balance.Coins;
        record["dia"] = account.Balance.Diamonds;
        record["key"] = account.Balance.Keys;
        record["post"] = Mailbox.CountUnread(tx, account.Id);
        record["GameActive"] = Unlocks.Current(tx, account.Id).Select(UnlockPages.Record).ToJsonArray();

        // A phone takes every quoted number in here for an item that it owns, so the counts must stay unquoted.
        record["my_items"] = Items.All(tx, account.Id)
            .Select(owned => new JsonObject { ["ItemId"] = $"{owned.Item}", ["Count"] = owned.Count })
            .ToJsonArray();
    }

    private static void AddAllowances(JsonObject record, Transaction tx, string id)
    {
        // "on" whatever the balance: the lobby decides by the previous reply, from before the coins were lost.
        int refillsLeft = DailyAllowance.FreeGold.Left(tx, id);
        record["recharge"] = refillsLeft > 0 ? "on" : "off";
        record["recharge_count"] = refillsLeft;
        record["recharge_max"] = DailyAllowance.FreeGold.PerDay;
        record["recharge_limit"] = $"{Prices.FreeGoldLimitCoins}";

        foreach (LobbyAdvert advert in LobbyAdvert.All)
        {
            record[advert.LeftKey] = advert.Allowance.Left(tx, id);
            record[advert.MaxKey] = advert.Allowance.PerDay;
        }
    }

    private static void AddServerState(JsonObject record, Transaction tx, Account account)
    {
        record["version"] = RequiredVersion;
        record["servertime"] = tx.Now.ToUnixTimeSeconds();

        // "on" would announce maintenance, and that the two kinds of ranking reward are not being paid.
        record["ischeck"] = "off";
        record["reword_check"] = "off";
        record["clan_reword_check"] = "off";

        // A phone starts its ticker at once only when "Popup" is absent; an empty list would hold it back.
        record["Noti"] = NoticePages.Tickers();
        if (NoticePages.Popups(account, tx.Now) is { Count: > 0 } popups)
            record["Popup"] = popups;
    }
}
