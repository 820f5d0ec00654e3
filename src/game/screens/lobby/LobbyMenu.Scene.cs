/*
 * Lays out the lobby's menu buttons and its two posters, and ties each button to a handler or to a
 * panel of the lobby. Build has to run before Start, which reads the shop badge and the missions
 * tile that Build fills in. Posters has to run before the discover button acts, since ButtonClick
 * shows one of its two popups. The six big tiles and the discover button go through
 * OnButton_EnterFastRoom and its wait, and the party room button has a wait of its own; the others
 * act on the press itself.
 */
using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Screens;

internal sealed partial class LobbyMenu
{
    /// <summary>
    /// The hub's cells are 506 by 284, so tiles of this size stand 22 apart across and 18 down.
    /// Change it together with that Cells call.
    /// </summary>
    private static readonly Vector2 TileSize = new(484, 266);
    /// <summary>
    /// Cells 253 wide leave 21 between two of these buttons.
    /// </summary>
    private static readonly Vector2 ExtraSize = new(232, 212);

    private Button missionsTile = null!;
    private SceneObject shopBadge = null!;
    /// <summary>
    /// Both popups are filled by Posters, not by Build.
    /// </summary>
    private SceneObject firstPopup = null!;
    private SceneObject secondPopup = null!;

    public SceneObject Build(Lobby owner)
    {
        // Set this first: lobby.Open<GameTip> and its like bind to the lobby while the buttons are
        // being made, so a null here would throw during the build.
        lobby = owner;
        return Group(
            SlabButton(Tone.Berry, 844, 280,
                    Friends().At(0, 34).Scaled(0.94f),
                    Headline(Loc("Lobby_PartyRoom"), 62).Sized(760, 86).At(0, -84))
                .Named("Button_PartyRoom").At(-73, 474).OnClick(OnButton_MakeRoom),
            IconButton("bulb", Tone.Sky, 130).Named("Button_Tips").At(432, 549).OnClick(lobby.Open<GameTip>),
            IconButton("globe", Tone.Mint, 130).Named("Button_Language").At(432, 399).OnClick(lobby.Open<LanguagePanel>),
            Cells(2, 506, 284,
                HubTile("brain", Loc("Lobby_Brain"), Tone.Sky, ENUM_CATETORY_TYPE.BRAIN),
                HubTile("action", Loc("Lobby_Action"), Tone.Coral, ENUM_CATETORY_TYPE.ACTION),
                HubTile("sports", Loc("Lobby_Sports"), Tone.Mint, ENUM_CATETORY_TYPE.SPORTS),
                HubTile("dice", Loc("Lobby_DiceTable"), Tone.Grape, ENUM_CATETORY_TYPE.MENTAL),
                Tile("luck", Loc("Lobby_Luck"), Tone.Sun, OnButtonLucky).Named("Button_Luck"),
                Tile("missions", Loc("Lobby_Missions"), Tone.Berry, lobby.Open<DailyMission>)
                    .Named("Button_Missions").As(out missionsTile)).At(0, -100),
            Cells(4, 253, ExtraSize.Y,
                Extra(Shop(), Loc("Lobby_Shop"), Tone.Coral).Named("Button_Shop").OnClick(SetShop)
                    .Holding(NewBadge().As(out shopBadge)),
                Extra(Icon("coins", 118), Loc("Lobby_FreeGold"), Tone.Mint)
                    .Named("Button_FreeGold").OnClick(lobby.Open<FreeGoldPanel>),
                Extra(Sprite("hub/jewelladder").Sized(150, 124), Loc("Lobby_Ladder"), Tone.Grape)
                    .Named("Button_Ladder").OnClick(OnButtonLadder),
                Extra(Icon("star", 112), Loc("Lobby_Discover"), Tone.Sky)
                    .Named("Button_Discover").Set(it => it.OnClick(() => OnButton_EnterFastRoom(it, ButtonClick)))).At(0, -638))
            .With(this);
    }

    /// <summary>The two posters, of which the discover button shows one. They lie over the bars.</summary>
    public SceneObject Posters() =>
        Group(
            Poster(Loc("Lobby_PartyRoom"), Group(Sprite("logo").Sized(400).At(0, 70).Spinning(10), Friends().At(0, -150)),
                Loc("Lobby_Discover_Party")).As(out firstPopup),
            Poster(Loc("Lobby_Luck"), Group(
                    Sprite("hub/cups").Sized(260).At(-250, -110).Turned(8),
                    Sprite("hub/keydice").Sized(260).At(250, -110).Turned(-8),
                    Sprite("hub/category-luck").Sized(430).At(0, 70).Swaying()),
                Loc("Lobby_Discover_Luck")).As(out secondPopup));

    private static SceneObject Friends() =>
        Group(Friend(4, 140, -285, -10), Friend(10, 176, -105, 8), Friend(0, 176, 105, 8), Friend(15, 140, 285, -10));

    /// <summary>
    /// The phase follows from the place, so friends at different x bob out of step.
    /// </summary>
    private static Portrait Friend(int avatar, float side, float x, float y) =>
        new Portrait(side) { Avatar = avatar }.At(x, y).Bobbing(5, phase: x / Design.Width);

    private static SceneObject Shop() => Group(Sprite("effects/rays").Sized(170).Faded(0.7f).Spinning(12), Icon("shop", 116));

    /// <summary>
    /// Start shows it while ShopSeen is 0, and SetShop hides it for good by storing 1.
    /// </summary>
    private static Box NewBadge() =>
        new Box(CardStyle(Tone.Berry.Dark, 28)).Sized(140, 56).At(-48, 98).Turned(8).Pulsing()
            .Holding(Label(Loc("Lobby_New"), 30).Tinted(Color.White).Sized(120, 46));

    private static Button Extra(SceneObject picture, Caption caption, Tone tone) =>
        SlabButton(tone, ExtraSize.X, ExtraSize.Y,
            picture.At(0, 26),
            Headline(caption, 36).Sized(ExtraSize.X - 26, 56).At(0, -58));

    /// <summary>
    /// The close button is made inside the popup that it has to hide, so its click is wired in Set,
    /// once the whole poster exists.
    /// </summary>
    private static Box Poster(Caption title, SceneObject picture, Caption words)
    {
        const float Width = 940;
        const float Height = 1140;
        return Popup(title, Width, Height,
                Figure.Stage(840, 600, picture).At(0, 160),
                Label(words, 46).Sized(820, 300).At(0, -340),
                CloseButton(Width, Height).As(out var close))
            .Set(poster => close.OnClick(poster.Hide));
    }

    /// <summary>
    /// The category is stored in GameManager when the wait is over, and it also names the button,
    /// as in Button_BRAIN. The dice table runs under MENTAL.
    /// </summary>
    private Button HubTile(string picture, Caption caption, Tone tone, ENUM_CATETORY_TYPE category) =>
        Tile(picture, caption, tone, () => FastGameRoom(category)).Named($"Button_{category}");

    /// <summary>
    /// The click is wired in Set because OnButton_EnterFastRoom needs the finished tile to punch
    /// it. The sway's phase comes from the tone, so tiles whose dark tones differ in green do not
    /// move in step.
    /// </summary>
    private Button Tile(string picture, Caption caption, Tone tone, Action action) =>
        SlabButton(tone, TileSize.X, TileSize.Y,
                Sprite($"hub/category-{picture}").Sized(220, 172).At(0, 30).Swaying(2.5f, 3, phase: tone.Dark.G * 3),
                Headline(caption, 52).Sized(TileSize.X - 50, 76).At(0, -82))
            .Set(tile => tile.OnClick(() => OnButton_EnterFastRoom(tile, action)));
}
