/*
 * Turns the loosely typed fields of a reply into MyUserInfo and its records, without touching any
 * shared state. AccountPage reads a whole reply through ReadInfo, which uses ReadNotices and
 * ReadUnlock for its parts, and AccountMirror then takes the unlocks and item counts from the
 * result. The calendar is handed on to each date that is read.
 */
namespace EightSeats.Core;

/// <summary>Reads the records that account replies are made of.</summary>
public static class AccountRecords
{
    /// <summary>
    /// Missing GameActive and MY_ITEMS lists become empty, so AccountMirror can loop over them
    /// unchecked, while a missing Popup or Noti list stays null.
    /// </summary>
    public static MyUserInfo ReadInfo(Fields reply, TimeProvider calendar) => new()
    {
        GoogleAd = reply.Long("GoogleAd"),
        Version = reply.Text("Version"),
        Noti = ReadNotices(reply, calendar),
        Popup = reply.List("Popup")?
            .Select(popup => new Popup(popup.Int("Idx"), popup.Date("startDate", calendar), popup.Date("endDate", calendar)))
            .ToArray(),
        GameActive = [.. (reply.List("GameActive") ?? []).Select(unlock => ReadUnlock(unlock, calendar))],
        MY_ITEMS = [.. (reply.List("MY_ITEMS") ?? []).Select(item => new MY_ITEMS(item.Int("ItemId"), item.Int("Count")))],
        freenick = reply.Int("freenick"),
        freeclubnick = reply.Int("freeclubnick"),
    };

    /// <summary>Null when the list is missing, which stops the notice line; an empty list only stops the polls.</summary>
    public static Noti[]? ReadNotices(Fields reply, TimeProvider calendar) => reply.List("Noti") is { } notices
        ? [.. notices.Select(noti => new Noti(noti.Int("Idx"), noti.Date("startDate", calendar), noti.Date("endDate", calendar)))]
        : null;

    public static Game_Active ReadUnlock(Fields unlock, TimeProvider calendar) => new()
    {
        gameCode = unlock.Int("gameCode"),
        value = unlock.Int("value"),
        activeDate = unlock.Date("activeDate", calendar),
    };
}
