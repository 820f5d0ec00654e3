/*
 * Builds the hub's screen and fits the tiles to the number of games. Build lays out the heading,
 * hints, tiles and popups, and keeps in fields the parts that are shown and hidden later. Tiles
 * chooses the grid, Tile makes the button for one game, and a press goes to OnButton. Online, a
 * lockable game also gets a GameLock over its button, which opens the diamond popup when the
 * player has too few.
 */
using EightSeats.Core;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Framework;

public sealed partial class Games
{
    // The room for the tiles, in pixels.
    private const float TilesTop = 490;
    private const float TilesBottom = -930;
    /// <summary>
    /// This goes with the BOOZE category, the one that shows the banner: its tiles share 490 + 690
    /// = 1180 pixels of height instead of 1420.
    /// </summary>
    private const float TilesBottomOverBanner = -690;
    private const float TilesWidth = 1020;
    private const float TallestRow = 660;
    private const float TileGap = 30;

    /// <summary>
    /// Both hints lie in the same place, so Update has to keep just one of them active.
    /// </summary>
    private Text chooserHint = null!;
    private Text memberHint = null!;
    private Box diamondPopup = null!;

    protected override SceneObject Build() =>
        Screen(NightBackdrop,
            Heading().At(0, 652),
            Hint(InPrivateRoom ? Loc("Hub_HintHost") : Loc("Hub_HintQuick")).As(out chooserHint),
            Hint(Loc("Hub_HintMember")).As(out memberHint),
            bettingAdvert.ReopenButton().At(452, 652),
            Tiles(GameTable.OnPanel(Category, InPrivateRoom)),
            AutoAD.Banner().At(0, -820).Hidden(Category != ENUM_CATETORY_TYPE.BOOZE),
            bets.Layout(),
            GameTop.Bar(),
            bettingAdvert.Layout(),
            DiamondPopup().As(out diamondPopup),
            lossReward.Layout()).With(launcher);

    private static Text Hint(Caption caption) => Label(caption, 40).Tinted(Paints.Cream).Sized(980, 70).At(0, 528);

    private Box Heading()
    {
        var (picture, title, tone) = Category switch
        {
            ENUM_CATETORY_TYPE.BRAIN => ("hub/category-brain", Loc("Hub_Brain"), Tone.Sky),
            ENUM_CATETORY_TYPE.ACTION => ("hub/category-action", Loc("Hub_Action"), Tone.Coral),
            ENUM_CATETORY_TYPE.SPORTS => ("hub/category-sports", Loc("Hub_Sports"), Tone.Mint),
            ENUM_CATETORY_TYPE.MENTAL => ("hub/category-dice", Loc("Hub_Dice"), Tone.Grape),
            _ => ("hub/category-drinking", Loc("Hub_Party"), Tone.Berry),
        };
        return Slab(tone, 720, 140,
            Sprite(picture).Sized(180, 150).At(-255, -4).Swaying(4),
            Headline(title, 64).Sized(470, 100).At(90, 0));
    }

    /// <summary>The tiles share out the room between them, however many there are, and their titles take one size.</summary>
    private Grid Tiles(IReadOnlyList<HubGame> games)
    {
        var columns = games.Count switch { 1 => 1, > 8 => 3, _ => 2 };
        // The division rounds up: 11 games take 3 columns and (11 + 2) / 3 = 4 rows.
        var rows = (games.Count + columns - 1) / columns;
        var height = TilesTop - (Category == ENUM_CATETORY_TYPE.BOOZE ? TilesBottomOverBanner : TilesBottom);
        // Those 11 games get a pitch of 340 by 355, which leaves tiles of 310 by 325 after the
        // gap. Four sports in two rows would get 710 each and are held at 660.
        var pitch = new Vector2(TilesWidth / columns, columns == 1 ? TilesWidth : Math.Min(TallestRow, height / rows));
        List<Text> titles = [];
        // Select is lazy, so titles fills up only while the sequence is walked, and walking it
        // twice would build the tiles twice.
        var tiles = games.Select((game, place) => Tile(game, place, pitch - new Vector2(TileGap), titles));
        return Cells(columns, pitch.X, pitch.Y, tiles).Set(it => it.CentresLastRow = true).At(0, TilesTop - height / 2)
            .With(new SharedFontSize(titles));
    }

    private SceneObject Tile(HubGame game, int place, Vector2 size, List<Text> titles)
    {
        // On a tile 325 high a fifth is only 65, so the title takes the minimum of 84 and the
        // picture gets 325 - 84 - 44 = 197.
        var titleHeight = Math.Max(84, size.Y * 0.2f);
        var button = SlabButton(Tone.Six[(place + 1) % Tone.Six.Count], size.X, size.Y,
            Sprite(game.Picture).Sized(size.X - 60, size.Y - titleHeight - 44).At(0, titleHeight / 2 - 2)
                .Bobbing(5, phase: place * 0.37f),
            Title());
        button.Named(game.Scene).OnClick(() => button.Punch(0.88f)).OnClick(() => OnButton(game));

        // Unlocks are the server's business, so offline every game is open.
        return game.IsLockable && GameManager.IS_NETWORK
            ? Group(button, new GameLock(game, () => diamondPopup.Show()).Layout(size, Title()))
            : Group(button);

        // A tile with a lock calls this twice, for the button and for the cover above it. Both
        // texts join titles, so they take part in the shared size.
        Text Title()
        {
            var title = Headline(Loc(game.TitleKey), Math.Clamp(size.X / 9, 42, 84)).Sized(size.X - 36, titleHeight)
                .At(0, (titleHeight - size.Y) / 2 + 18);
            titles.Add(title);
            return title;
        }
    }

    /// <summary>
    /// The tiles are built before this popup, so their locks reach it through a lambda that reads
    /// diamondPopup only when it is called.
    /// </summary>
    private Box DiamondPopup() =>
        Popup(Loc("Hub_DiamondsTitle"), 860, 720,
            Icon("diamond", 210).At(0, 130).Swaying(),
            Label(Loc("Hub_DiamondsText"), 46).Sized(740, 150).At(0, -60),
            PushButton("shop", Loc("Hub_Shop"), Tone.Mint).Named("Button_Shop").At(0, -230).OnClick(GoToShop),
            CloseButton(860, 720).OnClick(() => diamondPopup.Hide()));
}
