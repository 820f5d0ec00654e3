/*
 * Moves the values of one account reply into GameManager, group by group, in the order that
 * TryFill calls the Fill methods. The small readers at the end throw a FormatException for a value
 * they cannot accept, and TryFill turns that into false and a message for the caller to log. The
 * copy is not atomic, so after a failure GameManager holds a mix of new and old values.
 */
using System.Diagnostics.CodeAnalysis;

namespace EightSeats.Core;

/// <summary>Copies a successful account reply into the shared state.</summary>
internal sealed class AccountMirror(GameManager game, Fields reply)
{
    /// <summary>Stops at the first value that is missing or unreadable; what was copied before it stays.</summary>
    public bool TryFill(MyUserInfo info, [NotNullWhen(false)] out string? problem)
    {
        try
        {
            // Version and id only have to be present; neither value is copied here.
            Require("version");
            Require("id");
            game.API_AUTHKEY = Text("sign");
            game.USER_NICKNAME = Text("nick");
            FillBalances();
            FillAdvertCounts();
            FillProfile();
            FillItems(info);
        }
        catch (FormatException error)
        {
            problem = error.Message;
            return false;
        }

        // Reached only when every group was read, so a reply that fails above unlocks no games.
        foreach (var unlock in info.GameActive)
            game.SetGameActive(unlock);
        problem = null;
        return true;
    }

    private static FormatException Unreadable(string key) => new($"The account reply has no readable \"{key}\".");

    /// <summary>
    /// In a FAST_GAME room "point" is not looked at, so USER_COINS keeps its value and a reply
    /// without that key still passes.
    /// </summary>
    private void FillBalances()
    {
        // In a quick room the server may not have booked the running round yet.
        if (game.ROOM_TYPE != ENUM_ROOM_TYPE.FAST_GAME)
            game.USER_COINS = Long("point");
        game.USER_DIAMONDS = Long("dia");
        game.USER_KEYS = Long("key");
        game.Reward_Check = Text("reword_check");
        game.CLAN_REWARD_CHECK = Text("clan_reword_check");
        game.USER_LEVEL = Int("level");
        game.POST = Int("post");
    }

    private void FillAdvertCounts()
    {
        game.USER_AD_FACEBOOK = Int("facebook_ad");
        game.USER_AD_MINTEGRAL = Int("mintegral_ad");
        game.recharge_limit = Int("recharge_limit");
        game.DOUBLE_COUNT_GOOGLE = Int("google_max");
        game.DOUBLE_COUNT_FACEBOOK = Int("facebook_max");
        game.DOUBLE_COUNT_MINTEGRAL = Int("mintegral_max");
        game.RECHARGE_COUNT = Int("recharge_max");
    }

    private void FillProfile()
    {
        game.ORIGINAL_LEVEL = Int("level_org");
        game.USER_AVATAR_IDX = Int("avata");
        game.PLAYCOUNT = Int("playcount");
        game.COUNT_WIN = Int("win");
        game.EXP = Int("exp");
        game.EXP_RANK = Int("exprank");
        game.MY_AVATA_LOCK = Text("myavata");
        game.bIsServerStop = Text("ischeck");
        // The flag belongs to the reply even while it counts for nothing, before its first change.
        var flag = reply.Int(Require("flag"));
        game.USER_FLAG_COUNT = reply.Int(Require("flag_change_count"));
        // Needs the change count from the line above: flag 5 with count 0 gives NoFlag, with count
        // 1 it gives 5.
        game.USER_FLAG = game.USER_FLAG_COUNT == 0 ? GameManager.NoFlag : flag;
        game.IS_RECHARGE = Text("recharge") == "on";
        // The count is demanded only while recharge is "on"; otherwise the key may be absent and 0
        // is stored.
        game.NUM_RECHARGE_LEFT = game.IS_RECHARGE ? Int("recharge_count") : 0;

        var club = reply["club"];
        // A bad level or name is reported under "club", not under the nested key.
        game.CLUB_LEVEL = club.TryInt("level", out var level) ? level : throw Unreadable("club");
        game.CLUB_NAME = club.Has("name") ? club.Text("name") : throw Unreadable("club");
    }

    /// <summary>
    /// A reply without "my_items" is no error: the items, the selected ring and frame and the skill
    /// counts all stay as they were.
    /// </summary>
    private void FillItems(MyUserInfo info)
    {
        if (!reply.Has("my_items"))
            return;

        // Item ids are the only quoted numbers in there.
        game.ItemList.Clear();
        // Splitting ["12","0"] at the quotes gives the pieces [ then 12 then a comma then 0 then
        // ]. Only 12 is kept, as the punctuation does not parse and 0 is skipped.
        foreach (var piece in reply.Text("my_items").Split('"'))
        {
            if (int.TryParse(piece, out var id) && id != 0)
                game.ItemList.Add(id);
        }

        game.selectedItem = reply.Int(Require("ring_item"));
        game.selectedFrame = reply.Int(Require("nickboard_item"));
        foreach (var item in info.MY_ITEMS)
        {
            // Ids other than the two skill items have no kind and are passed over. A kind that the
            // list leaves out keeps its old count.
            if (APIManager.KindOf(item.ItemId) is { } kind)
                game.m_DicItemList[kind] = item.Count;
        }
    }

    /// <summary>
    /// Hands the key back so that the check can be nested inside the read.
    /// </summary>
    private string Require(string key) => reply.Has(key) ? key : throw Unreadable(key);

    private string Text(string key) => reply.Text(Require(key));

    private int Int(string key) => reply.TryInt(key, out var number) ? number : throw Unreadable(key);

    private long Long(string key) => reply.TryLong(key, out var number) ? number : throw Unreadable(key);
}
