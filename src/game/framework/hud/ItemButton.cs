using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>
/// Spends one skill item during play, or a score item from the countdown on, once a round. It glows while it can, and
/// shows how many are left.
/// </summary>
public sealed class ItemButton : SceneObject
{
    private const int MaxShownCount = 99;

    private readonly ITEM_KIND kind;
    private readonly Button button;
    private readonly Image glow;
    private readonly Text counter;
    private readonly Flourish flourish = new();
    private bool isOnOffer;
    private int shownCount = -1;

    public ItemButton(ITEM_KIND kind)
    {
        this.kind = kind;
        var isScore = kind == ITEM_KIND.SCORE;
        this.Holding(
            Sprite("effects/glow").Sized(230).Pulsing(0.12f).As(out glow),
            IconButton(isScore ? "bolt" : "goldball", Tone.Sky, 128).Named(isScore ? "Image_Score" : "Image_BtnSkill")
                .OnClick(Use).As(out button),
            Well(72, 44, Label("", 32).Tinted(Color.White).Sized(62, 40).As(out counter)).At(36, -54),
            flourish);
    }

    private GameManager GameManager => App.Get<GameManager>();

    /// <summary>Lets the player use one more. Each round's start does it.</summary>
    public void Offer() => isOnOffer = true;

    /// <summary>For an item that is of no use any more in this round.</summary>
    public void Withdraw() => isOnOffer = false;

    protected override void Animate()
    {
        var count = GameManager.m_DicItemList.GetValueOrDefault(kind);
        glow.Active = button.Interactable = isOnOffer && count > 0 && IsInUse(GameManager.RACE_MODE);
        if (count == shownCount)
            return;
        shownCount = count;
        counter.Parent!.Active = count > 0;
        counter.Value = count > MaxShownCount ? "99+" : $"{count:00}";
    }

    // A score item may be spent as the round counts down; the gold ball's seconds would burn away unseen then.
    private bool IsInUse(ENUM_RACE_MODE mode) =>
        mode == ENUM_RACE_MODE.SPINNING || (kind == ITEM_KIND.SCORE && mode == ENUM_RACE_MODE.COUNTDOWN);

    private void Use()
    {
        isOnOffer = false;
        App.Find<APIManager>()?.CallApiToUseItem(kind);
    }

    /// <summary>The server has taken the item.</summary>
    internal void Celebrate()
    {
        App.Get<Sounds>().Play("game_item");
        flourish.Hit(Position);
        if (kind == ITEM_KIND.SCORE)
            flourish.Say($"+{GamesBattle.ItemBonus}", LocalToWorld(new Vector2(-60, -170)), Tone.Mint);
    }
}
