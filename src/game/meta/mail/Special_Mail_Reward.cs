/*
 * Plays the opening of a reward box and then has its mail marked as read. Start turns the amounts
 * in RewardHandover into cards and runs OpenBox, which drops the chest, runs Deal for one card
 * after another, and ends with the result panel and Confirm. The mailbox must have filled
 * RewardHandover beforehand. GameManager.RACE_MODE is SPINNING from Start until Confirm sets it to
 * START.
 */
using System.Globalization;
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Ui;
using static EightSeats.Meta.RewardTuning;

namespace EightSeats.Meta;

/// <summary>
/// Opens a reward box: it drops in, deals a card for each kind of goods, and rises. Only then is the mail read, so a
/// player who quits halfway finds it in the mailbox again.
/// </summary>
public sealed partial class Special_Mail_Reward : SceneController
{
    private const string EnterClip = "bossang_box in";
    private const string CardClip = "bossang_ing";
    private const string EndClip = "bossang_end";

    private SimpleSound effects = null!;

    protected override int SceneCode => 501;
    protected override string BackScene => nameof(Special_Mail);

    /// <summary>
    /// Filled by the mailbox through Initialize before it changes to this scene.
    /// </summary>
    private RewardHandover Reward => App.Get<RewardHandover>();

    private Caption BoxTitle => chest.Kind switch
    {
        var kind when kind == ChestKind.Gold => Loc("Reward_Gold_box"),
        var kind when kind == ChestKind.Silver => Loc("Reward_Silver_box"),
        var kind when kind == ChestKind.Wood => Loc("Reward_wood_box"),
        var kind when kind == ChestKind.Login => Loc("Reward_Login_box"),
        _ => GameManager.Mail_title,
    };

    protected override void Start()
    {
        effects = SimpleSound.Initialize(App, EnterClip, CardClip, EndClip);
        Sounds.Play("MP3_waiting_in");
        Sounds.Play("MP3_bgm_main", "NewBGM");
        GameManager.RACE_MODE = ENUM_RACE_MODE.SPINNING;

        (long Amount, string Picture, Tone Tone, BalanceEffect Effect)[] goods =
        [
            (Reward.m_nReward_Coin, GoodsArt.Coins(Reward.m_nReward_Coin), Tone.Sun, BalanceEffect.COIN),
            (Reward.m_nReward_Dia, GoodsArt.Diamonds(Reward.m_nReward_Dia), Tone.Sky, BalanceEffect.GEM),
            (Reward.m_nReward_Key, GoodsArt.Keys, Tone.Mint, BalanceEffect.KEY),
        ];
        // Amounts below 1 get no card. The index is counted after that filter, so with 0 coins, 5
        // diamonds and 2 keys the diamonds are card 0 and get the grouped digits.
        var cards = goods.Where(it => it.Amount >= 1)
            .Select((it, dealt) => new RewardCard(it.Amount, AmountOnCard(it.Amount, dealt), it.Picture, it.Tone, it.Effect));
        Run(OpenBox([.. cards]));
    }

    // Only the first card out of the box groups its digits; the later ones show them plain.
    private string AmountOnCard(long amount, int dealt) =>
        dealt == 0 ? LocalizeManager.ParsingNumber(amount) : amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The waits keep the steps in sequence. Without cards the loop is skipped and the box goes
    /// straight on to its ending.
    /// </summary>
    private IEnumerable<Wait> OpenBox(RewardCard[] cards)
    {
        effects.Play(EnterClip);
        yield return Wait.For(chest.Drop(EnterTicks));
        for (var dealt = 0; dealt < cards.Length; dealt++)
            yield return Wait.For(Deal(cards[dealt], dealt, cards.Length));

        effects.Play(EndClip);
        yield return Wait.For(chest.Strain(LastRattleTicks));
        chest.Open();
        // Takes the dealt cards away together, as Deal adds them to the table, and clears the view
        // for the result.
        table.Hide();
        // Moves the chest by a share of the distance still left to RisenY, so the rise slows down
        // as it gets closer.
        yield return Wait.For(Ticks.Over(RiseTicks, _ => chest.Y += (RisenY - chest.Y) * RiseShare));

        effects.Play(EndClip);
        ShowResult();
        foreach (var card in cards)
            App.GetIfPresent<IBalanceFeedback>()?.Play(card.Effect);
        // There is no wait between ShowResult and this call, so the request is already under way
        // when the player can press OK.
        Confirm();
    }

    private IEnumerable<Wait> Deal(RewardCard card, int position, int count)
    {
        // The count still includes the card about to come out. For the second of three it reads 2
        // here and 1 once the chest opens; after the last card it is 0, which hides the pile.
        ShowCardsLeft(count - position);
        effects.Play(CardClip);
        yield return Wait.For(chest.WindUp(WindUpTicks));
        chest.Open();
        ShowCardsLeft(count - position - 1);
        yield return Wait.For(chest.Deal(table.Add(card), CardPlace, DealTicks));
        yield return Wait.For(card.Flip(FlipTicks));
        flourish.Confetti(card.Position, 40);
        yield return Wait.Frames(ShowTicks);

        var rest = RestingPlace(position, count);
        yield return Wait.For(Ticks.Over(RestTicks, progress =>
        {
            // The move takes the first third of RestTicks: progress 0.2 is eased as 0.6, and from
            // one third onwards the card lies still at its resting place.
            var eased = Ticks.EaseOut(Math.Min(1, 3 * progress));
            card.LocalPosition = Vector2.Lerp(CardPlace, rest, eased);
            card.Scale = new Vector2(float.Lerp(1, RestingScale, eased));
        }));
        // The next card, or the ending in OpenBox, opens the chest again and so needs it shut.
        chest.Close();
    }

    /// <summary>
    /// Called once the cards have been dealt. A failed reply brings up a message but leaves the
    /// result panel as it is.
    /// </summary>
    private void Confirm()
    {
        GameManager.RACE_MODE = ENUM_RACE_MODE.START;
        App.Get<MailRequests>().API_Read(this, Reward.m_nReward_Index, reply =>
        {
            // The result is on the screen already, so a silent failure would pass for a reward received.
            if (!reply.IsSuccess)
                ToastManager.Localize(reply.IsNetworkError ? "Games_Network_wrong" : "Mail_Already_Reward");
        });
    }

    /// <summary>
    /// Just leaves the scene; the mail was dealt with by Confirm.
    /// </summary>
    private void OnButton_Confirm() => TransScene(BackScene);
}
