/*
 * Holds one mission as read from numbered reply fields, and knows its reward's picture and how to
 * credit it. DailyMission reads four anew from each successful reply and calls Pay only after an
 * accepted claim.
 */
using EightSeats.Core;

namespace EightSeats.Screens;

/// <summary>One of the day's missions, as the server last told it.</summary>
/// <param name="RewardType">"point", "dia" or "key".</param>
internal sealed record Mission(int GameCount, string RewardType, int RewardAmount, int State)
{
    /// <summary>
    /// In any state other than 1 and 4 both properties are false, and the row shows its lock.
    /// </summary>
    public bool CanBeClaimed => State == 1;
    public bool IsClaimed => State == 4;

    public string RewardPicture => RewardType switch
    {
        "dia" => "icons/diamond",
        "key" => "icons/key",
        _ => "icons/coins",
    };

    /// <param name="number">From 1.</param>
    public static Mission Read(Fields reply, int number) =>
        new(reply.Int($"num{number}"), reply.Text($"item{number}"), reply.Int($"qty{number}"), reply.Int($"mission{number}"));

    /// <summary>
    /// Pay does not look at State, so the caller must make sure that the claim went through. A type
    /// outside these three credits nothing.
    /// </summary>
    public void Pay(GameManager account)
    {
        if (RewardType == "point")
            account.GetCoin(RewardAmount);
        else if (RewardType == "dia")
            account.GetDia(RewardAmount);
        else if (RewardType == "key")
            account.GetKey(RewardAmount);
    }
}
