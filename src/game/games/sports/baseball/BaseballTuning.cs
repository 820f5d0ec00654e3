using EightSeats.Framework;

namespace EightSeats.Games.Sports;

internal static class BaseballTuning
{
    public const int HitScore = 500;
    public const int SpecialHitScore = 1000;
    public const int HomeRunScore = 1000;
    public const int SpecialHomeRunScore = 2000;

    // The pitch clock, in seconds since the ball left the pitcher's hand.
    public const float PreviewTime = 0.2f;
    public const float MinHitTime = 0.75f;
    public const float ArrivalTime = 0.89f;
    public const float MaxHitTime = 1.05f;
    public const float StrikeTime = 1.05f;
    public const float PitcherTime = 1.2f;
    public const float ElectricSignTime = 1.45f;
    public const float ResetTime = 1.5f;

    /// <summary>Seconds that a special home run holds up the next pitch.</summary>
    public const float EffectDelayTime = 1.5f;

    /// <summary>A button that is kept down swings the bat once in this many seconds.</summary>
    public const float ButtonTimer = 0.5f;

    /// <summary>The ball counts as this many units behind the screen when a touch is measured against it.</summary>
    public const float BallDepth = 90;

    /// <summary>In the measure of <see cref="Pitch.DistanceTo"/>; this comes to 67 pixels.</summary>
    public const float HomerunDistance = 1;

    /// <summary>This comes to 150 pixels.</summary>
    public const float HitDistance = 5;

    // The bands of the strike zone, in world units.
    public const float ZoneBottom = -15;
    public const float HighBand = -6;
    public const float LowSwingBand = -8;
    public const float GrounderBand = -8.5f;
    public const float SideBand = 0.95f;

    public static RoundRules Rules { get; } = new()
    {
        BaseCode = 3700,
        Title = Loc("GameTitle_Baseball"),
        Tip = Loc("Sports_BaseballGame_tip"),
        Emblem = "hub/baseball",
        Music = new Clip("MP3_baseball_bgm", "NewBGM"),
        GoalAnswers = GamesBall.FanfareScore,
        LeastScore = GamesBall.FanfareScore,
        TIME_GAME_LIMIT = 30,
        TIME_TICK_BROADCAST = 1,
        HasHeadToHeadGate = true,
        OffersLossReward = true,
        DueAdvertAfterWatching = false,
        IsStateDriven = true,
        AnnouncesMoneyAtOnce = false,
        TellsLastScoreAtStart = true,
        OnlyMasterTakesMembers = true,
        EchoesOwnRecordsOffline = true,
    };
}
