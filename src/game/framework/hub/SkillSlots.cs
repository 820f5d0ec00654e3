/*
 * Lays out two item rows and a shop button, and keeps the rows in step with the shared item
 * counts. The bet screen calls Layout once to build the rows, and then Show for a game, which
 * decides whether gold balls apply. An advert button hands over to SkillItem, whose callback
 * refreshes both rows after the server has confirmed the new count.
 */
using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>The player's skill items under the bet cards, each with an advert that grants one more.</summary>
internal sealed class SkillSlots : UiScript
{
    /// <summary>Stored as 1 while the player is on the way to the shop's skill items.</summary>
    public const string SkillShopKey = "SkillShop";

    private const string ShopScene = "Special_Shop";
    private const string GoldBallGame = "Game_Action_Basketball";
    /// <summary>
    /// The label's limit, not the stock's: the stored count may be higher.
    /// </summary>
    private const int LargestCount = 99_999;

    private Slot scoreItems = null!;
    private Slot goldBalls = null!;
    /// <summary>
    /// Kept from the last Show, because the refresh after an advert has no game at hand.
    /// </summary>
    private bool takesGoldBalls;

    public SceneObject Layout() =>
        Group(
            Label(Loc("Hub_Items"), 50).AlignLeft().Sized(520, 80).At(-190, 205),
            PushButton("shop", Loc("Hub_Shop"), Tone.Grape, 340, 110).Named("Button_SkillShop").At(288, 205)
                .OnClick(GoToSkillShop),
            new Slot("bolt", Loc("Hub_ScoreItem"), "Button_ScoreAd", () => AdSkillBtn(SkillItem.Score))
                .At(0, 45).As(out scoreItems),
            new Slot("goldball", Loc("Hub_GoldBall"), "Button_SkillAd", () => AdSkillBtn(SkillItem.GoldBall))
                .At(0, -145).As(out goldBalls)).With(this);

    public void Show(HubGame game)
    {
        takesGoldBalls = game.Scene == GoldBallGame;
        Refresh();
    }

    private void Refresh()
    {
        scoreItems.Show(CountText(ITEM_KIND.SCORE), GameManager.IS_NETWORK);
        // For other games the row stays in its place, dimmed, with no count and no advert. An
        // advert also needs the network flag.
        goldBalls.Show(takesGoldBalls ? CountText(ITEM_KIND.GOLD_BALL) : "", takesGoldBalls && GameManager.IS_NETWORK);
        goldBalls.Alpha = takesGoldBalls ? 1 : 0.4f;
    }

    /// <summary>
    /// A kind missing from the dictionary counts as 0 and shows as "00"; 7 shows as "07", and
    /// 100,000 as "99999+".
    /// </summary>
    private string CountText(ITEM_KIND kind) =>
        GameManager.m_DicItemList.GetValueOrDefault(kind) is var count and <= LargestCount ? $"{count:00}" : $"{LargestCount}+";

    private void AdSkillBtn(SkillItem item) => item.AdSkillBtn(App, () =>
    {
        // The server's reply may come after the scene has gone, when there are no rows left to
        // refresh.
        if (IsAlive)
            Refresh();
    });

    private void GoToSkillShop()
    {
        // Stored before the load, so the shop scene can already find it as it opens.
        Store.SetInt(SkillShopKey, 1);
        App.Scenes.Load(ShopScene);
    }

    private sealed class Slot : SceneObject
    {
        private readonly Text count;
        private readonly Button advert;

        public Slot(string icon, Caption name, string buttonName, Action watch) =>
            Add(ListRow(916, 170,
                Icon(icon, 124).At(-365, 0),
                Label(name, 44).AlignLeft().Sized(300, 130).At(-130, 0),
                Label("", 60).AlignRight().Sized(160, 90).At(105, 0).As(out count),
                PushButton("video", "+1", Tone.Mint, 220, 120).Named(buttonName).At(324, 0).OnClick(watch).As(out advert)));

        public void Show(string amount, bool canWatch) => (count.Value, advert.Interactable) = (amount, canWatch);
    }
}
