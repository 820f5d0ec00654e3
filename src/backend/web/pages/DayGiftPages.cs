using System.Text.Json.Nodes;

namespace EightSeats.Backend.Web.Pages;

/// <summary>Asked after every sign-in. "open" would send the player to the attendance calendar.</summary>
internal sealed class DayGiftPages : IPageGroup
{
    public void AddTo(PageTable pages) => pages.Signed("daygift.php", _ => new JsonObject { ["day_gift_check"] = "close" });
}
