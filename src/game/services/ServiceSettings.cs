namespace EightSeats.Services;

/// <summary>The ids under which the outside services know the game. Provide another record to change them.</summary>
public sealed record ServiceSettings
{
    // The main advert network: one unit for each placement.
    public string CONST_FREEGOLD_AOS_ID { get; init; } = "main/free-gold";
    public string CONST_DOUBLE_ATTENDENCE_ID { get; init; } = "main/double-attendance";
    public string CONST_BETTING_AOS_ID { get; init; } = "main/betting";
    public string CONST_SKILL_ITEM_AOS_ID { get; init; } = "main/skill-item";
    public string CONST_OPENGAME_AOS_ID { get; init; } = "main/open-game";
    public string CONST_LOSSREWARD_AOS_ID { get; init; } = "main/loss-reward";
    public string CONST_TEST_ID { get; init; } = "main/test";
    public string CONST_INTERSTITIAL_ID { get; init; } = "main/interstitial";
    public string CONST_TEST_INTERSTITIAL_ID { get; init; } = "main/test-interstitial";

    // The audience network.
    public string AudienceVideoPlacement { get; init; } = "audience/video";
    public string AudienceInterstitialPlacement { get; init; } = "audience/interstitial";

    // The mediation service.
    public string MediationAppKey { get; init; } = "00000000";

    // The second video network.
    public IReadOnlyList<string> CONST_UNIT_IDS { get; init; } = ["second/video"];

    /// <summary>The publisher's key at the offerwall.</summary>
    public string PUB_KEY { get; init; } = "000000";

    /// <summary>The game's code at the tracking service.</summary>
    public string CONST_APP_CODE { get; init; } = "eight-seats";
}
