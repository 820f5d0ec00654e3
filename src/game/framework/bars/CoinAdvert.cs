using EightSeats.Core;
using EightSeats.Protocol;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>A popup that offers coins for watching an advert. The server counts the view and credits them.</summary>
internal abstract class CoinAdvert : UiScript
{
    protected const string PageName = "gamead.php";

    private const float Width = 880;

    private Box popup = null!;
    private Text amount = null!;
    private int advertType;

    protected abstract GoogleAdsManager.TYPE Placement { get; }
    protected abstract string AdvertUnit { get; }

    /// <param name="footer">An extra row under the button, if the popup has one.</param>
    protected SceneObject Layout(Caption title, Caption pitch, SceneObject? footer = null)
    {
        var height = footer == null ? 900 : 1020;
        return Group(Popup(title, Width, height,
            Group(
                Sprite("effects/rays").Sized(400).At(0, 170).Tinted(Tone.Sun.Dark).Spinning(20),
                Icon("coins", 240).At(0, 190).Pulsing(),
                Headline("", 88).Tinted(Tone.Sun.Light).At(0, 20).As(out amount),
                Label(pitch, 44).Sized(Width - 120, 150).At(0, -130),
                PushButton("video", Loc("Hub_Watch"), Tone.Mint, 480, 140).Named("Button_WatchAd").At(0, -310).OnClick(Watch),
                footer?.At(0, -460) ?? Group()).At(0, height / 2f - 450),
            CloseButton(Width, height).OnClick(Close)).Named(GetType().Name).As(out popup)).With(this);
    }

    /// <param name="type">One of the <see cref="AdvertTypes"/>.</param>
    protected void Open(int type)
    {
        advertType = type;
        amount.Value = "+" + LocalizeManager.ParsingNumber(Prices.AdvertCoins(type));
        popup.Show();
    }

    protected void Close() => popup.Hide();

    private void Watch()
    {
        App.Scenes.Send(Messages.Loading_Start);
        App.Get<GoogleAdsManager>().LoadAd(CallAPItoAdReward, AdvertUnit, Placement);
    }

    private void CallAPItoAdReward(bool isSend)
    {
        App.Scenes.Send(Messages.Loading_Stop);
        Close();
        if (isSend)
            Claim(App, advertType);
    }

    // The server pays whether or not the player stays in this scene, so the phone has to follow it anywhere.
    private static void Claim(App app, int type) =>
        Page.Keyed(app, PageName).Work("view").With("type", type).SendAcrossScenes(reply =>
        {
            if (!reply.IsSuccess || AdvertCountPage.SlotOf(type) is not { } slot)
                return;
            var state = app.Get<GameManager>();
            state.m_ViewCount[(int)slot] = reply.Int("viewcount");
            state.GetCoin(Prices.AdvertCoins(type));
            app.Get<ToastManager>().Localize("Reward_finish");
        });
}
