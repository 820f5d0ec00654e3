/*
 * Requests the advert figures and copies them into GameManager's limit and view arrays, which
 * HasViewsLeft compares; slots that the reply leaves out keep their former numbers.
 */
using EightSeats.Protocol;

namespace EightSeats.Core;

/// <summary>Learns how many rewarded adverts the player may still watch today.</summary>
public sealed class AdvertCountPage : Script
{
    /// <summary>The slot that counts one of the server's <see cref="AdvertTypes"/>.</summary>
    public static REWARD_TYPE? SlotOf(int advertType) => advertType switch
    {
        AdvertTypes.Betting => REWARD_TYPE.BETTING_REWARD,
        AdvertTypes.SmallLoss => REWARD_TYPE.LOSS_REWARD_20,
        AdvertTypes.MediumLoss => REWARD_TYPE.LOSS_REWARD_30,
        AdvertTypes.LargeLoss => REWARD_TYPE.LOSS_REWARD_50,
        _ => null,
    };

    public void CallApiToAdInfo() => Page.Keyed(App, "gamead.php").Work("info").Send(this, OnReply);

    private void OnReply(Reply reply)
    {
        // Without the limits the whole reply is dropped, view counts included, whereas a missing
        // "game_AD" list still lets the limits through.
        if (reply.List("ad_Info") is not { } limits)
            return;
        foreach (var limit in limits)
        {
            // A type that SlotOf doesn't know is skipped; SmallLoss, for example, fills index 3.
            if (SlotOf(limit.Int("type")) is { } slot)
                GameManager.m_MaxCount[(int)slot] = limit.Int("maxcount");
        }

        foreach (var views in reply.List("game_AD") ?? [])
        {
            if (SlotOf(views.Int("type")) is not { } slot)
                continue;
            GameManager.m_ViewCount[(int)slot] = views.Int("viewcount");
            // A "nomore" in a loss entry is ignored.
            if (slot == REWARD_TYPE.BETTING_REWARD)
                GameManager.m_NoMore = views.Int("nomore");
        }
    }
}
