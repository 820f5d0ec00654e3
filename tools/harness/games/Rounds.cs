using EightSeats.Core;
using EightSeats.Framework;

namespace EightSeats.Harness;

/// <summary>Waiting for the steps of a room game's round.</summary>
public static class Rounds
{
    private const float LongestPhaseSeconds = 60;

    public static GamesBattle Round(this Phone phone) => phone.Live<GamesBattle>();

    public static void UntilPhase(this Phone phone, RoundPhase phase) =>
        phone.Until(() => phone.App.Find<GamesBattle>()?.Phase == phase, LongestPhaseSeconds, $"the phase {phase}");

    /// <summary>Waits for a round with all these phones in it to start, unless it has, and for each to get its result.</summary>
    public static void PlayRound(this Party party, params IReadOnlyList<Phone> players)
    {
        players[0].Until(() => players.All(IsInRound), LongestPhaseSeconds, "everyone to be in the round");
        party.FinishRound(players);
    }

    public static void FinishRound(this Party party, params IReadOnlyList<Phone> players)
    {
        players[0].Until(() => !players.Any(IsInRound), LongestPhaseSeconds, "everyone's result");
        party.Step();
    }

    /// <summary>Sends the last result away, if it is still there, and presses start.</summary>
    public static void PressStart(this Phone host)
    {
        host.UntilPhase(RoundPhase.Waiting);
        if (host.Round().Hud.Result.Active)
            host.Tap("Button_ResultConfirm");
        host.Tap("Button_GameStart");
    }

    /// <summary>The score that the phone holds for its own player.</summary>
    public static int OwnScore(this Phone phone)
    {
        var game = phone.Get<GameManager>();
        return game.listPlayerInfo[game.USER_IDX].scoreInfo.score;
    }

    private static bool IsInRound(Phone phone) => phone.App.Find<GamesBattle>() is { IsInRound: true };
}
