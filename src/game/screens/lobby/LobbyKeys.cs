using EightSeats.Core;

namespace EightSeats.Screens;

/// <summary>The stored flags by which other screens leave word for the next lobby.</summary>
public static class LobbyKeys
{
    /// <summary>1 while the picture popups have not been offered in this run.</summary>
    public const string PopUp = "PopUp";

    /// <summary>1 while the more-games page may still open by itself in this run.</summary>
    public const string ActiveWebView = DayGiftPage.ActiveWebViewKey;

    /// <summary>1 when that page is due at the lobby's start.</summary>
    public const string WebView = "WebView";

    /// <summary>1 when the player is on the way to the shop.</summary>
    public const string GoShop = "GoSHOP";

    public const string ShopSeen = "LobbyNewIcon";

    /// <summary>Whether the flag was up. It is down afterwards.</summary>
    public static bool TakeFlag(this KeyValueStore store, string key)
    {
        if (store.GetInt(key) != 1)
            return false;
        store.SetInt(key, 0);
        return true;
    }
}
