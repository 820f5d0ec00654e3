/*
 * Lists the raffles and treasure boxes and lets a player enter or open one. Requests are told
 * apart by page name and "work" together, since both raffle series and the boxes share
 * "event.php". The lists put raffles and boxes into the same row shape, which WithPrize completes
 * with the prize's fields. Enter and OpenBox look the chosen item up in the fixed lists and refuse
 * the request if there is no match, before the store is asked to sell or open anything.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using EightSeats.Backend.Store;
using EightSeats.Protocol;

namespace EightSeats.Backend.Web.Pages;

/// <summary>
/// The raffles and the treasure boxes. A list is asked for without a language, so a prize's "title" is its amount, and
/// the phone has the word for its "item".
/// </summary>
internal sealed class EventPages : IPageGroup
{
    private const string CountKey = "event_num";

    public void AddTo(PageTable pages)
    {
        // Each pass has its own series variable, so each pair of handlers stays tied to the series
        // whose "work" it is registered under.
        foreach (RaffleSeries series in (RaffleSeries[])[RaffleSeries.Weekly, RaffleSeries.Train])
        {
            pages.Signed("event.php", call => ListRaffles(call, series), series.Work);
            pages.Signed("event_apply.php", call => Enter(call, series), series.Work);
        }
        pages.Signed("event.php", ListBoxes, work: "box");
        pages.Signed("minigame", OpenBox, work: "event");
    }

    private static JsonObject ListRaffles(PageCall call, RaffleSeries series) =>
        Replies.Rows([.. Raffle.All.Where(raffle => raffle.Series == series).Select(raffle => RowOf(call, raffle))], CountKey);

    private static JsonObject Enter(PageCall call, RaffleSeries series)
    {
        long index = call.Query.Long("index");
        // The index has to match within this series, so one that belongs to the other series ends
        // in the BadRequest refusal, as does one that matches nothing.
        Raffle raffle = Raffle.All.FirstOrDefault(known => known.Series == series && known.Index(call.Tx) == index)
            ?? throw new Refusal(Refusal.BadRequest);
        raffle.SellTicket(call.Tx, call.Caller.Id);
        return [];
    }

    private static JsonObject ListBoxes(PageCall call) =>
        Replies.Rows([.. TreasureBox.All.Select(box => RowOf(call, box))], CountKey);

    private static JsonObject OpenBox(PageCall call)
    {
        // "depth" counts from 1: depth 1 opens the first box of All, while 0 becomes position -1
        // and gives null, as a depth past the end does, so both are refused. The order of All
        // therefore decides which box is opened.
        TreasureBox box = TreasureBox.All.ElementAtOrDefault(call.Query.Int("depth") - 1)
            ?? throw new Refusal(Refusal.BadRequest);
        // What the phone says it pays is only compared with the box's own price in keys. Open is
        // not given the phone's number.
        Refusal.Unless(call.Query.Text("betitem") == GiftItems.Keys && call.Query.Int("qty") == box.Keys);
        return new JsonObject { ["qty"] = box.Open(call.Tx, call.Caller.Id) ? "1" : "0" };
    }

    private static JsonObject RowOf(PageCall call, Raffle raffle) => WithPrize(call, raffle.Prize, new JsonObject
    {
        ["index"] = $"{raffle.Index(call.Tx)}",
        ["category"] = raffle.IsPremium ? "premium" : "normal",
        ["term"] = Term(raffle.Series.FirstDay(call.Tx), raffle.Series.LastDay(call.Tx)),
        ["num"] = $"{raffle.Winners}",
        ["qty"] = $"{raffle.Diamonds}",
        ["max_apply"] = $"{raffle.MaxTickets}",
        ["curr_apply"] = $"{raffle.TicketsOf(call.Tx, call.Caller.Id)}",
    });

    /// <summary>
    /// A box has no tickets, so both apply counts are fixed at "0", and "qty" is a price in keys
    /// where a raffle's row has diamonds.
    /// </summary>
    private static JsonObject RowOf(PageCall call, TreasureBox box) => WithPrize(call, box.Prize, new JsonObject
    {
        ["index"] = $"{box.Number}",
        ["category"] = "normal",
        ["term"] = Term(call.Tx.Today, call.Tx.Today),
        ["num"] = $"{box.PrizesLeft(call.Tx)}",
        ["qty"] = $"{box.Keys}",
        ["max_apply"] = "0",
        ["curr_apply"] = "0",
    });

    private static JsonObject WithPrize(PageCall call, Gift prize, JsonObject row)
    {
        row["title"] = prize.Amount.ToString("N0", CultureInfo.InvariantCulture);
        row["item"] = prize.Item;
        row["img"] = Pictures.AddressOf(call, PictureOf(prize));
        return row;
    }

    /// <summary>The poses of the drawing "chest/goods". Phones keep them for good, so a new look needs a new name.</summary>
    private static string PictureOf(Gift prize) => prize switch
    {
        { Item: GiftItems.Coins, Amount: >= 5_000_000 } => "prize-hoard.png",
        { Item: GiftItems.Coins, Amount: >= 1_000_000 } => "prize-sack.png",
        { Item: GiftItems.Coins } => "prize-coins.png",
        { Item: GiftItems.Diamonds } => "prize-diamonds.png",
        _ => "prize-keys.png",
    };

    /// <summary>
    /// A span of one day is written as a single date. That is the case for every box, whose row
    /// passes today twice.
    /// </summary>
    private static string Term(int firstDay, int lastDay) =>
        firstDay == lastDay ? Date(lastDay) : $"{Date(firstDay)} ~ {Date(lastDay)}";

    /// <summary>
    /// The day has to be a DateOnly day number, and FromDayNumber throws if it is out of range.
    /// </summary>
    private static string Date(int day) => DateOnly.FromDayNumber(day).ToString("yyyy.MM.dd", CultureInfo.InvariantCulture);
}
