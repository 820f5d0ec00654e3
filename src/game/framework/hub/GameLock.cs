/*
 * Covers a locked game's tile and opens it for diamonds or for two adverts. Layout builds the
 * cover and the clock marker, Awake shows the state from the stored unlock list, and Show and
 * ShowLocked switch between the two. Both ways of opening meet in Request, whose reply OnReply
 * stores in the account and then shows on the tile. The state is one number, the adverts still
 * missing, where 0 means open.
 */
using EightSeats.Core;
using EightSeats.Protocol;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>The cover on a lockable game's tile, its two ways of opening, and the countdown while the game is open.</summary>
internal sealed class GameLock(HubGame game, Action tooFewDiamonds) : UiScript
{
    private const string AlreadyOpen = "LIFE ACTIVETIME";
    private const string ForDiamonds = "dia";
    private const string ForAdvert = "ad";
    private const int AdvertsNeeded = 2;

    private Box cover = null!;
    private Box marker = null!;
    private Text advertsWatched = null!;

    /// <summary>Lies over a tile of that size.</summary>
    public SceneObject Layout(Vector2 tile, Text title)
    {
        // Two buttons and their gaps must fit across the tile: a width of 310 gives 139, and two
        // cells of 147 take 294, while a width of 480 reaches the cap of 200.
        var buttonWidth = Math.Min(200, tile.X / 2 - 16);
        // With(this) comes last, once the cover, the marker and the advert label are assigned,
        // since Awake writes to them. The callback given to the timer locks the tile again with
        // the count at 0/2.
        return Group(
            new Box(CardStyle(Paints.Dusk.WithAlpha(0.5f), 44)) { Size = tile, CatchesPointer = true }.As(out cover).Holding(
                title.At(0, title.Y + LipHeight / 2),
                Icon("lock", Math.Min(130, tile.Y * 0.27f)).At(0, tile.Y * 0.335f),
                Cells(2, buttonWidth + 8, 0,
                    Way("diamond", $"{Prices.GameUnlockDiamonds}", Loc("Hub_ThreeDays"), Tone.Sky, buttonWidth, out _)
                        .Named($"Button_Diamonds{game.Code}").OnClick(APICalls_GameactiveDia),
                    Way("video", "", Loc("Hub_OneDay"), Tone.Mint, buttonWidth, out advertsWatched)
                        .Named($"AdButton{game.Code}").OnClick(GoogleAdmobReward))),
            Card(220, 64,
                Icon("clock", 46).At(-76, 0),
                Label("", 34).Sized(150, 56).At(24, 0).With(new SetTimer(game.Code, () => ShowLocked(AdvertsNeeded))))
                .At(tile.X / 2 - 106, tile.Y / 2 - 20).Hidden().As(out marker)).With(this);
    }

    /// <summary>
    /// A game without a record counts as locked with both adverts missing.
    /// </summary>
    protected override void Awake() =>
        Show(GameManager.m_GameActiveList.Find(record => record.gameCode == game.Code)?.value ?? AdvertsNeeded);

    private static Button Way(string icon, string price, Caption period, Tone tone, float width, out Text priceLabel) =>
        SlabButton(tone, width, 134,
            Icon(icon, 52).At(-34, 22),
            Headline(price, 38).Sized(72, 52).At(30, 22).As(out priceLabel),
            Headline(period, 36).Sized(width - 16, 48).At(0, -28));

    private void Show(int advertsMissing)
    {
        if (advertsMissing == 0)
            (cover.Active, marker.Active) = (false, true);
        else
            ShowLocked(advertsMissing);
    }

    private void ShowLocked(int advertsMissing)
    {
        (cover.Active, marker.Active) = (true, false);
        // The label counts what is done: 2 missing reads 0/2, 1 missing reads 1/2.
        advertsWatched.Value = $"{AdvertsNeeded - advertsMissing}/{AdvertsNeeded}";
    }

    private void APICalls_GameactiveDia()
    {
        if (GameManager.USER_DIAMONDS >= Prices.GameUnlockDiamonds)
        {
            Request(ForDiamonds);
            return;
        }

        tooFewDiamonds();
        ToastManager.Localize("Notenough_gem");
    }

    private void GoogleAdmobReward()
    {
        App.Scenes.Send(Messages.Loading_Start);
        App.Get<GoogleAdsManager>().LoadAd(APICalls_GameactiveAd, App.Get<ServiceSettings>().CONST_OPENGAME_AOS_ID, game.Code);
    }

    private void APICalls_GameactiveAd(int code, bool isSend)
    {
        // Loading stops whether or not the advert counted, but the unlock is requested only if
        // isSend is true.
        App.Scenes.Send(Messages.Loading_Stop);
        if (isSend)
            Request(ForAdvert);
    }

    /// <summary>
    /// The reply may arrive when this tile is gone, so OnReply updates the account first and checks
    /// IsAlive before it touches the tile.
    /// </summary>
    private void Request(string type) =>
        Page.Keyed(App, "gameactive.php").With("game_code", game.Code).With("type", type)
            .SendAcrossScenes(reply => OnReply(reply, type));

    private void OnReply(Reply reply, string type)
    {
        // The AlreadyOpen result is no success but its unlock is still read and stored; only the
        // diamonds are left alone.
        if (!reply.IsSuccess && reply.Result != AlreadyOpen)
            return;
        // The server charges every unlock it grants for diamonds, also one that lengthens an unlock the phone knew of.
        if (reply.IsSuccess && type == ForDiamonds)
            GameManager.GetDia(-Prices.GameUnlockDiamonds);

        var unlock = AccountRecords.ReadUnlock(reply, App.Calendar);
        GameManager.SetGameActive(unlock);
        if (IsAlive)
            Show(unlock.value);
    }
}
