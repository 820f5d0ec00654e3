/*
 * Draws one option's field through a round: ShowStakes fills the total and the stacks, Judge
 * lights or greys the field, Celebrate adds coins and winnings, and Rest clears the verdict. Judge
 * sets the lights once, whereas Celebrate raises a flag that makes Animate rewrite them on every
 * frame. Rest leaves the stakes as they are; they change only with the next ShowStakes.
 */
using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Games.Brain;

/// <summary>An option's field on the felt, with a stack for each seat and the table's total. A click places a chip.</summary>
internal sealed class BetSpot : Button
{
    private const float Width = 480;
    private const float Height = 290;

    private static readonly ParticleStyle CoinFountain = new("icons/coin")
    {
        LifeSeconds = (0.7f, 1.1f),
        Speed = (600, 1100),
        Direction = (60, 120),
        Width = (48, 72),
        Gravity = 2200,
    };

    private readonly Image lights = Sprite("dicetable/lights").Hidden();
    private readonly Particles coins = new(CoinFountain);
    private readonly Text total = Headline("", 38).Tinted(Tone.Sun.Light).AlignRight().Sized(170, 50).At(126, 30);
    private readonly Text winnings = Headline("", 64).Tinted(Tone.Sun.Light).Sized(420, 84).At(0, -40).PopsIn().Hidden();
    private readonly ChipStack[] stacks;
    /// <summary>
    /// While this is set, Animate overrides whatever Judge did to the lights.
    /// </summary>
    private bool blinks;

    public BetSpot(BetOption option)
    {
        (Option, PressDepth) = (option, 0.04f);
        // The offset of 1.5 centres four stacks, at x -162, -54, 54 and 162.
        this.Named($"Button_Betting{option}").Sized(Width, Height).Silent().Holding(
            Sprite($"dicetable/spot@{option.Tone}"),
            Sprite(option.Picture).Sized(option is BetOption.Odd or BetOption.Even ? 44 : 70).At(-184, 96),
            Headline(option.Title, 54).Sized(300, 72).At(10, 96),
            Label(option.Sums, 36).Tinted(Paints.Cream).AlignLeft().Sized(230, 50).At(-95, 30),
            total,
            Group(Many(DiceTuning.MAX_USERS, seat => new ChipStack(seat).At((seat - 1.5f) * 108, -88), out stacks)),
            lights,
            coins,
            winnings);
    }

    public BetOption Option { get; }

    /// <summary>
    /// Needs an entry in bySeat for each stack, with 0 for a seat that has staked nothing. An
    /// ownSeat that matches no index marks no stack as the player's own.
    /// </summary>
    public void ShowStakes(IReadOnlyList<int> bySeat, int ownSeat)
    {
        total.Value = ChipStack.Amount(bySeat.Sum(), App.Get<LocalizeManager>());
        foreach (var (seat, stack) in stacks.Index())
            stack.ShowStake(bySeat[seat], isOwn: seat == ownSeat);
    }

    public void Judge(bool wins)
    {
        (lights.Active, Grey) = (wins, !wins);
        this.Punch(wins ? 1.1f : 0.95f);
    }

    /// <param name="payout">What it brings this player; 0 if no chip of theirs is on it.</param>
    public void Celebrate(long payout)
    {
        blinks = true;
        coins.Burst(payout > 0 ? 22 : 6);
        winnings.Value = "+" + this.ParsingNumber(payout);
        winnings.Active = payout > 0;
    }

    /// <summary>
    /// The flag has to fall together with the lights, or the next Animate could switch them on
    /// again.
    /// </summary>
    public void Rest() => (blinks, lights.Active, winnings.Active, Grey) = (false, false, false, false);

    protected override void Animate()
    {
        base.Animate();
        if (blinks)
            lights.Active = App.Time.IsBlinkLit;
    }
}
