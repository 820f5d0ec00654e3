namespace EightSeats.Protocol;

/// <summary>What things cost and pay. The phone mirrors every change at once, so both ends must use the same numbers.</summary>
public static class Prices
{
    public const int RenameDiamonds = 3;
    public const int FlagChangeDiamonds = 3;
    public const int GameUnlockDiamonds = 3;

    public const int FreeGoldCoins = 200_000;

    /// <summary>The free gold is for players who have fewer coins than this.</summary>
    public const int FreeGoldLimitCoins = 200_000;

    /// <summary>What one of the lobby's adverts pays. It arrives by mail.</summary>
    public const int LobbyAdvertCoins = 200_000;

    /// <summary>The diamonds for one of <see cref="SkillItems"/>.</summary>
    public static int SkillItemDiamonds(int item) => item == SkillItems.GoldBall ? 2 : 1;

    /// <summary>The coins for one view of an advert of <see cref="AdvertTypes"/>; 0 for any other type.</summary>
    public static int AdvertCoins(int advertType) => advertType switch
    {
        AdvertTypes.Betting => 300_000,
        AdvertTypes.SmallLoss => 60_000,
        AdvertTypes.MediumLoss => 90_000,
        AdvertTypes.LargeLoss => 150_000,
        _ => 0,
    };
}

/// <summary>The "type" of a rewarded advert on the page "gamead.php".</summary>
public static class AdvertTypes
{
    public const int Betting = 3;
    public const int SmallLoss = 20;
    public const int MediumLoss = 21;
    public const int LargeLoss = 22;
}

/// <summary>The ids of the two skill items.</summary>
public static class SkillItems
{
    public const int Score = 1000;
    public const int GoldBall = 3600;
}
