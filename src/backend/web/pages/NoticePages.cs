using System.Text.Json.Nodes;
using EightSeats.Backend.Store;

namespace EightSeats.Backend.Web.Pages;

/// <summary>What the house has to say: the top bar's ticker, the lobby's picture popups and the more-games page.</summary>
internal sealed class NoticePages : IPageGroup
{
    private const int TickerId = 1;
    private static readonly DateTimeOffset TickerStart = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset TickerEnd = new(2200, 1, 1, 0, 0, 0, TimeSpan.Zero);

    // "VERSION_NAME.jpg", where the name's last digit picks the lobby's window. A popup's id is that digit.
    private static readonly string[] PopupPictures = ["1_party1.jpg", "1_treasure2.jpg"];

    // Nothing stands between a new player and the lobby; the popups greet those who come back.
    private static readonly TimeSpan PopupsFromAge = TimeSpan.FromDays(1);
    private static readonly TimeSpan PopupsUntilAge = TimeSpan.FromDays(3);

    public void AddTo(PageTable pages)
    {
        pages.Signed("noti.php", _ => new JsonObject { ["Noti"] = Tickers() }, work: "noti");
        pages.Signed("noti.php", TickerText, work: "noti_date");
        pages.Signed("noti.php", PopupPicture, work: "popup_date");
        pages.Document("moregames.php", MoreGames);
    }

    public static JsonArray Tickers() => [Window(TickerId, TickerStart, TickerEnd)];

    public static JsonArray Popups(Account account, DateTimeOffset now)
    {
        DateTimeOffset start = account.CreatedAt + PopupsFromAge;
        DateTimeOffset end = account.CreatedAt + PopupsUntilAge;
        return start < now && now < end ? PopupPictures.Select((_, index) => Window(index + 1, start, end)).ToJsonArray() : [];
    }

    private static JsonObject TickerText(PageCall call)
    {
        Refusal.Unless(call.Query.Int("idx") == TickerId);
        return new JsonObject { ["noti"] = NoticeTexts.Ticker.In(call.Query.Text("language")) };
    }

    private static JsonObject PopupPicture(PageCall call)
    {
        int id = call.Query.Int("idx");
        Refusal.Unless(id >= 1 && id <= PopupPictures.Length);
        return new JsonObject { ["imageUrl"] = Pictures.AddressOf(call, PopupPictures[id - 1]) };
    }

    private static Document MoreGames(PageCall call)
    {
        string locale = call.Query.Text(call.Query.Has("lan") ? "lan" : "language");
        return Document.Html(NoticeTexts.MoreGamesTitle.In(locale), NoticeTexts.MoreGames.Select(text => text.In(locale)));
    }

    private static JsonObject Window(int id, DateTimeOffset start, DateTimeOffset end) => new()
    {
        ["Idx"] = id,
        ["startDate"] = Replies.Date(start),
        ["endDate"] = Replies.Date(end),
    };
}
