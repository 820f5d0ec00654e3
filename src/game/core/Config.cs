namespace EightSeats.Core;

/// <summary>The settings of the build.</summary>
public sealed record Config
{
    /// <summary>Asks the advert networks for their test units.</summary>
    public bool IsGoogldAdTest { get; init; }

    /// <summary>Where a newer version of the game is to be had; empty for a build that has no such page.</summary>
    public string StorePage { get; init; } = "";

    public string Copyright { get; init; } = "© Eight Seats";

    /// <summary>What is sent as the e-mail address of a guest, and of a games-platform player who has none.</summary>
    public string GuestEmail { get; init; } = "guest@eight-seats.invalid";

    public string PlatformGuestEmail { get; init; } = "player@eight-seats.invalid";

    /// <summary>The more-games page, on the backend's web host.</summary>
    public string MoreGamesPage { get; init; } = "moregames.php";

    /// <summary>The three pages that the settings lead to, on the same host.</summary>
    public string NoticePage { get; init; } = "welcome.php";

    public string ManagementPage { get; init; } = "rules.php";
    public string PrivacyPage { get; init; } = "privacy.php";
}
