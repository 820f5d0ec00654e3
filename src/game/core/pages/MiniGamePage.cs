namespace EightSeats.Core;

/// <summary>Has the server decide a luck game. The outcome reaches the scene as <see cref="Messages.OnMiniGame"/>.</summary>
public sealed class MiniGamePage : Script
{
    private const string NoOutcome = "-1";
    private const int DeepestTier = 5;

    /// <summary>The toasts name a limit in this unit, and the text that follows the number makes up for it.</summary>
    private const int CoinsPerToastUnit = 10_000;

    // The highest bet of each depth but the last.
    private static readonly int[] WideTiers = [1_000_000, 5_000_000, 10_000_000, 50_000_000];
    private static readonly int[] RouletteTiers = [2_000_000, 4_000_000, 6_000_000, 8_000_000];

    /// <summary>A bet outside the game's limits gets a toast, and neither a request nor an outcome.</summary>
    /// <param name="game">"rocks", "oddeven", "dice", "roulette" or "ladder".</param>
    /// <param name="amount">The bet, in coins.</param>
    public void APICalls_MiniGame(string game, int amount)
    {
        if (LimitsOf(game) is not { } limits)
            Toast(LocalizeManager.GetString("GM_wrong_betting") + game);
        else if (amount < limits.Min)
            ToastLimit(limits.MinKey, limits.Min);
        else if (amount > limits.Max)
            ToastLimit(limits.MaxKey, limits.Max);
        else
            Bet(game, amount, limits.Tiers?.Count(highest => amount > highest) + 1 ?? Random.Range(1, DeepestTier + 1));
    }

    private static Limits? LimitsOf(string game) => game switch
    {
        "rocks" => new(GameManager.MIN_BETAMOUNT_ROCKS, GameManager.MAX_BETAMOUNT_ROCKS, "GM_RPS_MIN", "GM_RPS_MAX", WideTiers),
        "oddeven" => new(
            GameManager.MIN_BETAMOUNT_ODDEVEN, GameManager.MAX_BETAMOUNT_ODDEVEN, "GM_ODD_MIN", "GM_ODD_MAX", WideTiers),
        "dice" => new(GameManager.MIN_BETAMOUNT_DICE, GameManager.MAX_BETAMOUNT_DICE, "GM_DICE_MIN", "GM_DICE_MAX", null),
        "roulette" => new(
            GameManager.MIN_BETAMOUNT_ROULETTE, GameManager.MAX_BETAMOUNT_ROULETTE, "GM_ROU_MIN", "GM_ROU_MAX", RouletteTiers),
        "ladder" => new(GameManager.MIN_BETAMOUNT_LADDER, GameManager.MAX_BETAMOUNT_LADDER, "GM_ROU_MIN", "GM_ROU_MAX", []),
        _ => null,
    };

    private void Bet(string game, int amount, int depth) =>
        Page.Dated(App, "minigame").Work(game).With("depth", depth).With("betitem", "point").With("qty", amount).Cacheable()
            .Send(this, reply => App.Scenes.Send(Messages.OnMiniGame, OutcomeOf(reply)));

    private static string OutcomeOf(Reply reply) => reply.IsSuccess && reply.TryLong("qty", out var qty) ? $"{qty}" : NoOutcome;

    private void ToastLimit(string key, int coins) =>
        Toast(LocalizeManager.GetString(key) + coins / CoinsPerToastUnit + LocalizeManager.GetString("GM_GOLD"));

    private void Toast(string text) => App.Scenes.Send(Messages.OnToast, text);

    /// <summary>A game without tiers is played at a random depth.</summary>
    private sealed record Limits(int Min, int Max, string MinKey, string MaxKey, int[]? Tiers);
}
