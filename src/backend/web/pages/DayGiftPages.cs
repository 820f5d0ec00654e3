/*
 * Answers the attendance calendar: Calendar turns the caller's Attendance standing and the shared
 * gift list into one flat reply, and Take passes the day a phone picked on to Attendance.Take.
 */
using System.Text.Json.Nodes;
using EightSeats.Backend.Store;
using EightSeats.Protocol;

namespace EightSeats.Backend.Web.Pages;

/// <summary>The attendance calendar. It is asked for after every sign-in, and "open" sends the player to it.</summary>
internal sealed class DayGiftPages : IPageGroup
{
    public void AddTo(PageTable pages)
    {
        pages.Signed("daygift.php", Calendar);
        pages.Signed("daygift_get.php", Take);
    }

    private static JsonObject Calendar(PageCall call)
    {
        Attendance standing = Attendance.Of(call.Tx, call.Caller.Id);
        var reply = new JsonObject
        {
            ["day_gift_check"] = standing.IsOpen ? "open" : "close",
            ["gift_count"] = standing.NextGift,
            ["gift_max_count"] = Attendance.Gifts.Count,
        };
        // Index() counts from 0 but the keys count from 1, so the first gift goes out under "1"
        // and the last under the number in "gift_max_count".
        foreach (var (index, gift) in Attendance.Gifts.Index())
            reply[$"{index + 1}"] = new JsonObject { ["item"] = gift.Item, ["qty"] = gift.Amount };
        return reply;
    }

    private static JsonObject Take(PageCall call)
    {
        Attendance.Take(call.Tx, call.Caller.Id, call.Query.Int("day_seq"), call.Query.Text("double") == EventRules.Doubled);
        return [];
    }
}
