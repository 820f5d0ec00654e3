/*
 * Runs the refill and the adverts behind the free gold popup. A refill asks the server first and
 * adds the coins on success; it can come from the button or from the lobby's start through
 * RefillIfLow. An advert button checks the views left, shows the loading sign and loads the
 * advert, whose end comes back to AdEndFunction. That reports the reward to the server, and the
 * counts in GameManager go down only when the server agrees. Update copies those counts to the
 * labels.
 */
using EightSeats.Core;
using EightSeats.Protocol;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>The ways to gold that cost nothing: the daily refills, the three networks' adverts, and the offerwall.</summary>
public sealed partial class FreeGoldPanel : LobbyPanel
{
    private const float CoinToastSeconds = 2;

    /// <summary>
    /// Needs both an unused permission from the last account reply and a balance below the limit.
    /// Recharge withdraws the permission, so a second press before the next reply finds the button
    /// disabled.
    /// </summary>
    private bool CanRefill => GameManager.IS_RECHARGE && GameManager.USER_COINS < GameManager.recharge_limit;

    /// <summary>Refills by the previous account reply, so that a player who comes back broke need not ask.</summary>
    /// <param name="then">Runs when the refill is settled, or at once when none is due.</param>
    public void RefillIfLow(Action then)
    {
        if (CanRefill)
            Recharge(then);
        else
            then();
    }

    protected override void Awake()
    {
        var mintegral = App.Get<MintegralAdsManager>();
        // Old handlers go first, so that a panel from an earlier lobby visit does not also answer
        // the event and only this one reports the reward.
        mintegral.ClearEndEvent();
        mintegral.EndEvent += AdEndFunction;
    }

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        refillButton.Interactable = CanRefill;
        // Until this is set, the labels keep what they showed before.
        if (GameManager.RECHARGE_COUNT == 0)
            return;
        mainAdvert.Show(GameManager.myInfo?.GoogleAd ?? 0, GameManager.DOUBLE_COUNT_GOOGLE);
        secondAdvert.Show(GameManager.USER_AD_MINTEGRAL, GameManager.DOUBLE_COUNT_MINTEGRAL);
        audienceAdvert.Show(GameManager.USER_AD_FACEBOOK, GameManager.DOUBLE_COUNT_FACEBOOK);
    }

    private void OnButton_FreeGold() => Recharge(then: null);

    private void Recharge(Action? then)
    {
        // One request for each account reply; the next reply allows another.
        GameManager.IS_RECHARGE = false;
        Page.Keyed(App, "change_state.php").Work("recharge").With("val", Prices.FreeGoldCoins).Send(Lobby, reply =>
        {
            // The refill is applied before the follow-up runs, whether it succeeded or not. The
            // lobby's start relies on this to fetch the account afterwards.
            OnRecharge(reply);
            then?.Invoke();
        });
    }

    private void OnRecharge(Reply reply)
    {
        if (reply.IsNetworkError)
            Toast("Games_Network_wrong");
        if (!reply.IsSuccess)
            return;

        // Worked out now, because the follow-up may renew NUM_RECHARGE_LEFT before the delayed
        // toast appears. With 3 left beforehand, the toast says 2.
        var left = GameManager.NUM_RECHARGE_LEFT - 1;
        Lobby.After(CoinToastSeconds, () => Lobby.OnToast(
            $"{LocalizeManager.GetString("Lobby_Goldrefill")}({left}{LocalizeManager.GetString("Lobby_Countleft")})"));
        GameManager.GetCoin(GameManager.recharge_limit);
    }

    private void OnClickGoogleAdView() => WatchIfAnyLeft(GameManager.myInfo?.GoogleAd ?? 0, () => LoadMainAdvert(isGoogle: true));

    private void OnClickMintegralAdView() => WatchIfAnyLeft(GameManager.USER_AD_MINTEGRAL, () => LoadMainAdvert(isGoogle: false));

    private void OnClickFacebookAdView() => WatchIfAnyLeft(GameManager.USER_AD_FACEBOOK, LoadAudienceAdvert);

    private void LoadAudienceAdvert() => App.Get<FacebookAdsManager>().LoadAd(AdEndFunction, AdReward.AudienceTag);

    private void LoadMainAdvert(bool isGoogle) =>
        App.Get<GoogleAdsManager>().LoadAd(AdEndFunction, App.Get<ServiceSettings>().CONST_FREEGOLD_AOS_ID, isGoogle);

    private void WatchIfAnyLeft(long viewsLeft, Action loadAdvert)
    {
        Sounds.Play(ButtonClicks.Clip);
        // Without a view left, no advert is loaded and the loading sign never starts, since
        // nothing would come back to stop it.
        if (viewsLeft <= 0)
        {
            Toast("Lobby_Freegold_Limit");
            return;
        }

        Lobby.Loading_Start();
        loadAdvert();
    }

    private void AdEndFunction(AdReward reward)
    {
        Lobby.Loading_Stop();
        // Clearing IsAdsView below makes a repeated report of the same view end here, until the
        // flag is set again.
        if (reward.IsEmpty || !GameManager.IsAdsView)
            return;
        GameManager.IsAdsView = false;

        // The counts must follow the server's even if the player has left the lobby by then.
        var game = GameManager;
        Page.Dated(App, "pincrux").With("item", reward.Type).With("qty", reward.Amount).With("gb", reward.id)
            .With("transid", reward.id).Cacheable().SendAcrossScenes(reply =>
            {
                // Counting comes before the IsAlive test because it touches only GameManager; the
                // notice needs a living panel.
                if (reply.IsSuccess)
                    CountReward(game, reward.id);
                if (IsAlive)
                    Announce(reply);
            });
    }

    private static void CountReward(GameManager game, string network)
    {
        // Rises for each granted reward, even one whose tag matches no case below.
        game.POST++;
        switch (network)
        {
            case AdReward.MainTag: game.myInfo?.GoogleAd -= 1; break;
            case AdReward.SecondTag: game.USER_AD_MINTEGRAL--; break;
            case AdReward.AudienceTag: game.USER_AD_FACEBOOK--; break;
        }
    }

    private void Announce(Reply reply)
    {
        if (reply.IsSuccess)
            rewardNotice.Show();
        else
            Toast(reply.IsRefusal ? "Lobby_Freegold_Limit" : "Games_Network_wrong");
    }

    private void Toast(string key) => Lobby.OnToast(LocalizeManager.GetString(key));
}
