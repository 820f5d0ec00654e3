/*
 * Builds the free gold popup: the refill row, one button for each advert network, the offerwall
 * button and the reward notice. Build fills the fields that the panel's other half uses, so it has
 * to run before Update or any advert result. Each network has a ViewCount, which owns the label on
 * its button and rewrites it when the numbers change.
 */
using EightSeats.Core;
using EightSeats.Protocol;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Screens;

public sealed partial class FreeGoldPanel
{
    private const float Width = 980;
    private const float Height = 1260;

    private readonly ViewCount mainAdvert = new();
    private readonly ViewCount secondAdvert = new();
    private readonly ViewCount audienceAdvert = new();
    private Button refillButton = null!;
    /// <summary>
    /// Shown once the server has granted an advert's reward. It is held beside the popup's own
    /// contents, and its OK button reads this field at the click, when Build has long set it.
    /// </summary>
    private SceneObject rewardNotice = null!;

    protected internal override SceneObject Build() =>
        Popup(Loc("Lobby_FreeGold"), Width, Height,
                ListRow(880, 350,
                    Icon("coins", 220).At(-300, 0).Bobbing(6),
                    Label(Loc("Lobby_Refill_Hint")).Sized(560, 170).At(130, 68),
                    PushButton("coin", Loc("Lobby_Refill"), Tone.Sun, 500).Named("Button_Refill").At(130, -88)
                        .OnClick(OnButton_FreeGold).As(out refillButton)).At(0, 350),
                Label(Loc("Lobby_WatchAdvert"), 46).Sized(860, 76).At(0, 110),
                Cells(3, 298, 390,
                    AdvertButton(Tone.Berry, mainAdvert).Named("Button_MainAdvert").OnClick(OnClickGoogleAdView),
                    AdvertButton(Tone.Sky, secondAdvert).Named("Button_SecondAdvert").OnClick(OnClickMintegralAdView),
                    AdvertButton(Tone.Mint, audienceAdvert).Named("Button_AudienceAdvert").OnClick(OnClickFacebookAdView))
                    .At(0, -145),
                PushButton("gift", Loc("Lobby_Offers"), Tone.Grape, 560, 140).Named("Button_Offers").At(0, -470)
                    .As(out var offersButton),
                CloseButton(Width, Height).OnClick(Close))
            .Holding(
                Notice.Sheet(Loc("Lobby_FreeGold"), "mail", Loc("Lobby_Reward_Notice"),
                    Notice.Dismiss(Loc("Common_OK"), Tone.Mint).OnClick(() => rewardNotice.Hide())).As(out rewardNotice),
                new OfferwallVisit().Build(offersButton));

    /// <summary>
    /// Hands the new label to the count through the out argument, so each count must belong to one
    /// button.
    /// </summary>
    private static Button AdvertButton(Tone tone, ViewCount count) =>
        SlabButton(tone, 280, 390,
            Icon("video", 150).At(0, 82),
            Headline(Amount(Prices.LobbyAdvertCoins, "+"), 48).Tinted(Tone.Sun.Light).Sized(250, 70).At(0, -36),
            Well(190, 70, Label("0/0", 42).Tinted(Color.White).As(out count.Label)).At(0, -124));

    /// <summary>A network's views so far out of today's.</summary>
    private sealed class ViewCount
    {
        public Text Label = null!;
        /// <summary>
        /// Starts as (0, 0), which matches the "0/0" that the label is built with.
        /// </summary>
        private (long Left, int Most) shown;

        public void Show(long left, int most)
        {
            // The panel calls this each frame, so unchanged numbers return before a new string is
            // made.
            if ((left, most) == shown)
                return;
            shown = (left, most);
            // The label counts views used, not views left: with 3 left of 10 it reads "7/10".
            Label.Value = $"{most - left}/{most}";
        }
    }
}
