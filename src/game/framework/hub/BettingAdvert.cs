/*
 * Offers coins for an advert before a bet and keeps track of whether the player still wants to be
 * asked. Offer opens it unprompted only if m_NoMore is 0 and views are left, while the reopen
 * button asks the server first. Both requests go through Call, which stores the server's nomore
 * value before the caller's own handling of the reply.
 */
using EightSeats.Core;
using EightSeats.Protocol;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>The coins that are offered before a bet, until today's views are used up or the player has had enough.</summary>
internal sealed class BettingAdvert : CoinAdvert
{
    private Button reopen = null!;
    private Toggle noMore = null!;

    protected override GoogleAdsManager.TYPE Placement => GoogleAdsManager.TYPE.BETTING;
    protected override string AdvertUnit => App.Get<ServiceSettings>().CONST_BETTING_AOS_ID;

    private bool HasViewsLeft => GameManager.HasViewsLeft(REWARD_TYPE.BETTING_REWARD);

    public SceneObject Layout() =>
        Layout(Loc("Hub_AdvertTitle"), Loc("Hub_AdvertText"), Group(
            Switch().Named("Toggle_NoMore").At(-270, 0).As(out noMore).Set(it => it.Changed += OnNoMoreSwitched),
            Label(Loc("Hub_NoMore"), 38).AlignLeft().Sized(520, 90).At(100, 0)));

    public Button ReopenButton() =>
        IconButton("video", Tone.Mint, 120).Holding(Icon("coin", 62).At(-50, 50).Pulsing(0.1f))
            .Named("Button_ActiveAd").OnClick(CallAPItoOpenAd).As(out reopen);

    public void Offer()
    {
        if (GameManager.m_NoMore == 0 && HasViewsLeft)
            Show();
    }

    /// <summary>
    /// This writes to the button made by ReopenButton, so that must be built before the first
    /// update.
    /// </summary>
    protected override void Update() => reopen.Active = HasViewsLeft;

    private void Show()
    {
        noMore.IsOn = false;
        Open(AdvertTypes.Betting);
    }

    private void OnNoMoreSwitched(bool on)
    {
        // Only switching on sends a request, so setting the toggle back to off in code asks
        // nothing of the server.
        if (on)
            CallAPItoNoMore();
    }

    private void CallAPItoNoMore() => Call("nomore", reply =>
    {
        if (reply.IsSuccess)
            Close();
        else
            noMore.IsOn = false;
    });

    private void CallAPItoOpenAd() => Call("openad", reply =>
    {
        // The reply "No date" opens the advert too, but leaves m_NoMore as it was, since Call
        // stores it only on success.
        if (reply.IsSuccess || reply.Result == "No date")
            Show();
    });

    private void Call(string work, Action<Reply> answered) =>
        Page.Keyed(App, PageName).Work(work).With("type", AdvertTypes.Betting).Send(this, reply =>
        {
            if (reply.IsSuccess)
                GameManager.m_NoMore = reply.Int("nomore");
            answered(reply);
        });
}
