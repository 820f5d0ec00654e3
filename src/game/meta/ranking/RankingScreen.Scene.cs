/*
 * Lays out what the ranking screens have in common: podium, countdown, refresh button, list, the
 * cover for an empty ranking and the player's own place. Layout takes the heading and extra popups
 * from the derived screen and assigns the fields that the request handling fills later, so it must
 * run before a list is requested. ShowNoData swaps the list and the cover, and ShowPodium sets the
 * three portraits.
 */
using EightSeats.Framework;
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Meta;

public abstract partial class RankingScreen
{
    /// <summary>The height on the screen of the row of tabs.</summary>
    protected const float HeadingY = 680;

    /// <summary>
    /// Also holds which ranking is on view: Shown reads it from here, and Call_Rank sets it before
    /// sending the request.
    /// </summary>
    private readonly RankCountdown countdown = new();
    private readonly PrizePopup prizes = new();
    /// <summary>
    /// In order of rank, the winner first and largest; Layout puts the second on the left and the
    /// third on the right.
    /// </summary>
    private readonly Portrait[] podium = [new(136), new(112), new(112)];
    private LongList mGame_Day = null!;
    private Box noDataCover = null!;
    private SceneObject noDataPopup = null!;
    private Text mText_PopupText = null!;
    private Button myrank = null!;
    private Portrait mSprite_MyImage = null!;
    private Text mText_MyRank = null!;
    /// <summary>
    /// This text and the points below double as storage: OwnName and OwnPoints read them back, so a
    /// change to what is displayed changes those too.
    /// </summary>
    private Text mText_MyName = null!;
    private Text mText_MyPoints = null!;

    /// <summary>Asks for the list again.</summary>
    protected Button RankButton { get; } = IconButton("refresh", Tone.Mint, 100).Named("Button_Refresh");

    protected SceneObject Layout(Tone curtains, SceneObject heading, params IEnumerable<SceneObject> popups) =>
        Screen($"ranking/hall@{curtains}",
            podium[1].At(-186, 418).Bobbing(4, phase: 0.3f),
            podium[2].At(186, 394).Bobbing(4, phase: 0.6f),
            podium[0].At(0, 468).Holding(Icon("crown", 84).At(0, 104).Swaying()).Bobbing(5),
            heading,
            countdown.Layout().At(-368, 520),
            RankButton.At(440, 530).OnClick(() => Call_Rank(Shown)),
            Panel(1020, 866,
                new LongList().Named("List").Sized(976, 780).At(0, 10).As(out mGame_Day),
                NoData().At(0, 10).Hidden().As(out noDataCover)).At(0, -176),
            OwnPlace().At(0, -690).Hidden().As(out myrank),
            GameBottom.Bar(),
            GameTop.Bar(),
            prizes.Layout()).Holding(popups);

    /// <summary>
    /// Removes just the message and its button. The cover stays and the list remains inactive until
    /// ShowNoData runs for the next reply.
    /// </summary>
    protected void HideNoDataPopup() => noDataPopup.Hide();

    /// <summary>
    /// The columns use the same x positions as RankRow.Layout (-408, -284, -36, 234, 404), so the
    /// own place lines up with the list above; move them together. Hidden at first and during a
    /// request, it is shown again by ShowOwn.
    /// </summary>
    private Button OwnPlace() =>
        SlabButton(Tone.Sky, 1020, 146,
                Headline("", 52).Sized(130, 80).At(-408, 0).As(out mText_MyRank),
                new Portrait(92).At(-284, 0).As(out mSprite_MyImage),
                Headline("", 44).Sized(340, 80).At(-36, 0).As(out mText_MyName),
                Headline("", 44).AlignRight().Sized(176, 80).At(234, 0).As(out mText_MyPoints),
                Icon("info", 72).At(404, 0))
            .Named("Button_MyProfile").Set(it => it.PressDepth = 0.03f).OnClick(OnButtonMyProfile);

    private Box NoData() =>
        new Box(new BoxStyle(Paints.Cream) { Radius = 30 }) { CatchesPointer = true }.Sized(984, 800).Holding(
            Sprite("ranking/napping-cup").At(0, 150).Pulsing(0.015f, 3),
            Group(
                Label("", 44).Sized(860, 150).At(0, 70).As(out mText_PopupText),
                PushButton(Loc("Common_OK"), Tone.Mint).Named("Button_NoData").At(0, -85).OnClick(Close_Popup))
                .At(0, -220).PopsIn().As(out noDataPopup));

    private void ShowNoData(bool shown)
    {
        // Rankings other than Month, the club one included, get the weekly text.
        mText_PopupText.Say(Shown == Ranking.Month ? Loc("Ranking_Montly_data") : Loc("Ranking_Weekly_data"));
        (noDataCover.Active, noDataPopup.Active, mGame_Day.Active) = (shown, shown, !shown);
    }

    private void ShowPodium(RankEntry[] entries)
    {
        for (var place = 0; place < podium.Length; place++)
        {
            // With fewer than three entries the missing places yield null, which overwrites the
            // avatar and level from the previous list. With two entries, podium[2] is cleared;
            // with none, all three are.
            var entry = entries.ElementAtOrDefault(place);
            (podium[place].Avatar, podium[place].Level) = (entry?.Avatar, entry?.Level);
        }
    }
}
