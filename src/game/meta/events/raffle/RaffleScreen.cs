/*
 * Runs the ticket sale that the raffles share, leaving scenery, music and greeting to the
 * subclasses. A press is checked against the diamonds and the entry limit, then sent to the
 * server, and only an accepted reply raises the entry count and throws a ticket at the prize card.
 * Subclasses build their scene through Raffle, which sets the two counters that ShowTerms and the
 * refusals write to or shake.
 */
using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>Sells raffle tickets for diamonds. The draw is the server's, and a winner hears of it by mail.</summary>
public abstract class RaffleScreen : PrizeCarousel
{
    private const string NoDiamondsToast = "응모에 필요한 다이아몬드 개수가 부족합니다!";
    private const string NoEntriesToast = "응모 횟수를 초과하였습니다! 다른 상품에 응모하세요!";
    private const string EnteredToast = "응모에 성공하였습니다! 행운을 빕니다!";
    private const float GreetingSeconds = 1.2f;
    private const int TicketTicks = 36;

    /// <summary>Low enough for a rising remark to stay clear of the prize card, in world units.</summary>
    private static readonly Vector2 RemarkPlace = new(0, -9);

    private Text mText_Apply_DiaNum = null!;
    private Text mText_Apply_NumNum = null!;

    /// <summary>The tune, in "NewBGM".</summary>
    protected abstract string Music { get; }

    /// <summary>
    /// Start calls this once, GreetingSeconds after the screen opens.
    /// </summary>
    protected abstract void PlaySound();

    protected SceneObject Raffle(string backdrop, Caption hint) =>
        Carousel(backdrop, hint, Loc("Raffle_Enter"),
            Counter("diamond", 170, out mText_Apply_DiaNum).At(-125, 0),
            Counter("ticket", 220, out mText_Apply_NumNum).At(125, 0));

    /// <summary>
    /// For the subclasses' Stand. The count on the card is how many prizes there are, not how often
    /// the player has entered.
    /// </summary>
    protected PrizeCard CardOf(EventArray entry)
    {
        var card = new PrizeCard(entry, entry.IsPremium ? Tone.Berry : Tone.Grape);
        card.ShowCount(LocalizeManager.Format("Raffle_Prizes", entry.num));
        return card;
    }

    protected override void Start()
    {
        base.Start();
        Sounds.Play(Music, "NewBGM");
        After(GreetingSeconds, PlaySound);
    }

    protected override void OnDestroy() => Sounds.Stop(Music, "NewBGM");

    protected override void ShowTerms()
    {
        mText_Apply_DiaNum.Value = $"{EntryInView.qty}";
        ShowEntries();
        // At 2/3 the button works, at 3/3 it does not.
        ApplyButton.Interactable = EntryInView.curr_apply < EntryInView.max_apply;
    }

    protected override void OnButton_Apply()
    {
        Sounds.Play(PressClip);
        // Diamonds are checked first, so a player short of both hears about diamonds. Exactly the
        // price is enough.
        if (GameManager.USER_DIAMONDS < EntryInView.qty)
            Refuse(NoDiamondsToast, Loc("Raffle_NoDiamonds"), mText_Apply_DiaNum);
        else if (EntryInView.curr_apply >= EntryInView.max_apply)
            Refuse(NoEntriesToast, Loc("Raffle_NoTickets"), mText_Apply_NumNum);
        else
            Apply(EntryInView, CardInView);
    }

    private void Refuse(string toast, Caption reason, Text culprit)
    {
        OnToast(toast);
        Flourish.Say(reason, RemarkPlace, Tone.Coral);
        culprit.Parent!.Shake();
    }

    // The server takes the price. The top bar shows it gone once the account is next fetched, as after a game.
    private void Apply(EventArray entry, PrizeCard card) =>
        Page.Keyed(App, "event_apply.php").With("index", entry.index).Work(Work).Send(this, reply =>
        {
            // Without acceptance nothing is counted or thrown.
            if (!Accept(reply))
                return;
            OnToast(EnteredToast);
            // The entry and card are those of the press, so the count goes to the right raffle
            // even if another has slid into view. ShowEntries then writes the numbers of the one
            // in view.
            entry.curr_apply++;
            ShowEntries();
            Run(ThrowTicket(card));
        });

    private void ShowEntries() => mText_Apply_NumNum.Value = $"{EntryInView.curr_apply}/{EntryInView.max_apply}";

    private IEnumerable<Wait> ThrowTicket(PrizeCard card)
    {
        // The start is read once, but the card's position is read on each tick, so the ticket
        // still lands if the card moves. It makes two full turns on the way.
        var from = ApplyButton.Position;
        var ticket = Flourish.Add(Icon("ticket", 190));
        mText_Apply_NumNum.Punch();
        yield return Wait.For(Ticks.Over(TicketTicks, t =>
            (ticket.Position, ticket.Rotation) = (Vector2.Lerp(from, card.Position, Ticks.EaseOut(t)), 720 * t)));
        ticket.Destroy();
        card.Punch(1.08f);
        Flourish.Confetti(card.Position);
        Flourish.Say(Loc("Raffle_GoodLuck"), RemarkPlace, Tone.Mint, 88);
    }
}
