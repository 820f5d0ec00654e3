/*
 * Builds the shop's screen and holds the methods that change what it shows; the purchases
 * themselves are in the other part of the class. Build fills the fields and, while making the
 * wares, the lists of slots and stands, so nothing here may run before it. ShowAccount redraws
 * everything that depends on the account, and ShowNewLook and Celebrate call it before their
 * effects.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Meta;

public sealed partial class Special_Shop
{
    private const int Columns = 3;
    private const float ShelfPitch = 398;
    private const float CabinetY = -352;

    private readonly Flourish flourish = new();
    private readonly Shopkeeper keeper = new();
    private readonly List<OrnamentSlot> slots = [];

    /// <summary>Where each pack, ornament and skill item stands.</summary>
    private readonly Dictionary<object, WareStand> stands = [];

    private SkillShelf[] skillShelves = null!;
    private SceneObject[] NewIconObj = null!;
    private Toggle[] TabToggles = null!;
    private SceneObject pages = null!;
    private Portrait reflection = null!;
    private NamePlate ownPlate = null!;
    private SceneObject popup = null!;
    private SceneObject popupPreview = null!;
    private Text popupTitle = null!;
    private Text mText_Contents = null!;

    /// <summary>
    /// The four pages must keep the order of the tab captions and of the Tab enum, because ShowTab
    /// matches them by index. Only the first starts visible.
    /// </summary>
    protected override SceneObject Build() =>
        Screen("shop/stall",
            keeper.Layout().At(-40, 540),
            Sprite("shop/counter").At(0, 358),
            Sprite("shop/sign").At(-362, 636).Holding(Headline(Loc("Hub_Shop"), 64).Sized(240, 100).At(0, -38)).Swaying(2, 4),
            Sprite("shop/mirror").At(335, 556).Holding(new Portrait(150).At(0, 22).As(out reflection)),
            new NamePlate(350).At(335, 440).As(out ownPlate),
            Tabs(1048, [Loc("Shop_TabTreasure"), Loc("Shop_TabSkills"), Loc("Shop_TabRings"), Loc("Shop_TabBoards")],
                OnTab, out TabToggles).At(0, 322),
            Group(Many(2, NewBadge, out NewIconObj)),
            Group(
                Shelves([.. StoreProduct.All.Where(it => it.IsDiamondPack).Select(Diamonds), .. GoldPack.All.Select(Gold)]),
                Cells(1, 0, 1.5f * ShelfPitch, Many(SkillItem.All.Count, Skill, out skillShelves)).Hidden(),
                Shelves(Ornament.Rings.Select(Slot)).Hidden(),
                Shelves(Ornament.Nickboards.Select(Slot)).Hidden()).At(0, CabinetY).As(out pages),
            GameTop.Bar(),
            flourish,
            ExchangePopup().As(out popup));

    /// <summary>
    /// The tabs are 262 wide, so the badges fall at 228 and 490, each 97 right of the middle of the
    /// third and fourth tab.
    /// </summary>
    private static SceneObject NewBadge(int index) =>
        Group(new Box(CardStyle(Tone.Berry.Dark, 32)).Sized(64), Headline("!", 42)).At(228 + 262 * index, 372).Pulsing(0.1f);

    /// <summary>
    /// Boards and wares use the same pitch, so each row stands on its board. Three boards under
    /// three columns carry nine wares; a tenth would need another board.
    /// </summary>
    private static SceneObject Shelves(IEnumerable<SceneObject> wares) =>
        Group(
            Cells(1, 0, ShelfPitch, Enumerable.Range(0, 3).Select(_ => Sprite("shop/shelf"))).At(0, -150),
            Cells(Columns, 340, ShelfPitch, wares));

    private WareStand Diamonds(StoreProduct pack)
    {
        // Entered in stands so that Celebrate can find the stand again from the ware alone, as it
        // must when a reply comes later.
        var stand = stands[pack] = new WareStand(Amount(pack.Diamonds), Wares.PictureOf(pack), Tone.Grape);
        return stand.Holding(PriceTags.Of(pack)).Named(pack.Id).OnClick(() => BuyInStore(stand, pack));
    }

    private WareStand Gold(GoldPack pack)
    {
        var stand = stands[pack] = new WareStand(Amount(pack.Coins), Wares.PictureOf(pack), Tone.Berry);
        // Diamonds are spent only after the popup's question, whereas a diamond pack goes straight
        // to the store.
        return stand.Holding(PriceTags.InDiamonds(pack.Diamonds)).Named($"Gold{pack.Number}")
            .OnClick(() => OpenPopup(stand, pack.Diamonds, () => BuyGold(pack)));
    }

    private WareStand Slot(Ornament ornament)
    {
        // Kept in slots as well, since ShowAccount has to refresh its tags after each purchase or
        // change.
        var slot = new OrnamentSlot(ornament);
        slots.Add(slot);
        stands[ornament] = slot.Stand;
        return slot.Stand.Named($"Item{ornament.Id}").OnClick(() => OnOrnament(slot));
    }

    private SkillShelf Skill(int index)
    {
        var item = SkillItem.All[index];
        var shelf = new SkillShelf(item, watch: () => AdSkillBtn(item));
        stands[item] = shelf.Stand.OnClick(() => OpenPopup(shelf.Stand, item.Price, () => BuySkill(item)));
        return shelf;
    }

    /// <summary>
    /// Built once with an empty preview and empty texts, which ShowPopup fills for the ware in
    /// question.
    /// </summary>
    private Box ExchangePopup() =>
        Popup(Loc("Hub_Shop"), 940, 980,
            Sprite("effects/rays").Sized(460).Tinted(Tone.Sun.Dark).At(0, 190).Spinning(20),
            Group().At(0, 210).Bobbing().As(out popupPreview),
            Label("", 60).Sized(800, 90).At(0, -20).As(out popupTitle),
            ListRow(820, 170,
                Icon("diamond", 110).At(-320, 0),
                Label("", 46).Sized(620, 146).At(66, 0).As(out mText_Contents)).At(0, -165),
            Notice.Dismiss(Loc("Common_Cancel"), Tone.Grape).At(-215, -355).OnClick(ClosePopup),
            Notice.Answer(Loc("Shop_Buy"), Tone.Mint).Named("Button_Exchange").At(215, -355).OnClick(OnButton_ExchangeDIA));

    /// <summary>
    /// Sets the toggles as well as the pages, since OpenAtSkills comes here without a tab having
    /// been pressed. Tab.Skills, for instance, turns on toggle 1 and page 1 and turns the rest off.
    /// </summary>
    private void ShowTab(Tab tab)
    {
        for (var i = 0; i < TabToggles.Length; i++)
            TabToggles[i].IsOn = pages[i].Active = i == (int)tab;
    }

    private void ShowPopup(WareStand stand, string question)
    {
        // The last ware's preview has to go first, or the two would lie on top of each other. The
        // new one is made for the popup, so the stand keeps its own display.
        popupPreview.DestroyChildAll();
        popupPreview.Add(stand.Preview());
        popupTitle.Say(stand.Title);
        mText_Contents.Value = question;
        popup.Show();
    }

    /// <summary>
    /// Reads the account afresh and keeps nothing, so it can be called after any change to it.
    /// </summary>
    private void ShowAccount()
    {
        foreach (var slot in slots)
            slot.SetBtn(GameManager);
        foreach (var shelf in skillShelves)
            shelf.SetSkillText(GameManager);
        (reflection.Avatar, reflection.Ring) = (GameManager.USER_AVATAR_IDX, GameManager.selectedItem);
        (ownPlate.Nickname, ownPlate.Nickboard) = (GameManager.USER_NICKNAME, GameManager.selectedFrame);
    }

    private void ShowNewLook()
    {
        // The reply may arrive after the player has left the shop. The caller has updated the
        // account by then, and only the drawing is skipped.
        if (!IsAlive)
            return;
        ShowAccount();
        reflection.Punch();
        ownPlate.Punch();
        flourish.Sparks(reflection.Position, 12);
    }

    private void Celebrate(object ware)
    {
        if (!IsAlive)
            return;
        ShowAccount();
        keeper.Cheer();
        // The keeper cheers for any ware, but the hop and confetti need a stand that is in view,
        // not one on another tab's page.
        if (stands.GetValueOrDefault(ware) is not { IsShown: true } stand)
            return;
        stand.Hop();
        flourish.Confetti(stand.Position, 40);
    }
}
