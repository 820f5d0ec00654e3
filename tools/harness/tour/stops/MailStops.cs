/*
 * Visits to the mailbox and to the scene that opens a gift. The first stop fills the box with
 * several kinds of mail, takes one and moves the clock until the box is empty; the second follows
 * the welcome mail through its whole reward sequence.
 */
using EightSeats.Backend;
using EightSeats.Backend.Store;
using EightSeats.Meta;

namespace EightSeats.Harness;

internal sealed class MailStop : TourStop
{
    public override string Scene => nameof(Special_Mail);

    public override void Play(Visit visit)
    {
        var phone = visit.Watch(visit.Party.AddSignedInPhone());
        // Scored before the clock moves, so the points belong to a week that is over when the box
        // opens.
        phone.AddScore(5_000);
        visit.Party.Clock.Advance(TimeSpan.FromDays(7));
        phone.AddMail(MailTopics.Advert, new Goods(200_000));
        phone.AddMail(MailTopics.Raffle, new Goods(Keys: 3));
        phone.AddMail(MailTopics.TreasureBox, new Goods(Diamonds: 50));
        phone.Open(Scene);
        visit.ShootAfter(1.5f, "list");
        phone.Tap("Mail0");
        visit.ShootAfter(1, "gift");
        phone.Tap("Button_Take");
        visit.ShootAfter(0.4f, "taken");

        // By then even the month's ranking reward has run out.
        visit.Party.Clock.Advance(TimeSpan.FromDays(30));
        // Opened between the two jumps, so that a reward falling due in the first can arrive and
        // then run out in the second.
        phone.Open(Scene);
        phone.Wait(1);
        visit.Party.Clock.Advance(TimeSpan.FromDays(31));
        phone.Open(Scene);
        visit.ShootAfter(1.5f, "empty");
    }
}

internal sealed class MailRewardStop : TourStop
{
    public override string Scene => nameof(Special_Mail_Reward);

    public override void Play(Visit visit)
    {
        var phone = visit.Watch(visit.Party.AddLobbyPhone("Mina"));
        phone.Tap("Button_Mail");
        phone.Tap("Mail0");
        visit.ShootAfter(1.2f, "welcome");
        phone.Tap("Button_Take");
        phone.UntilScene(Scene);
        // Each wait counts from the picture before: the five come about 1, 2.2, 4.7, 16.7 and 25.7
        // seconds after arrival.
        visit.ShootAfter(1, "box");
        visit.ShootAfter(1.2f, "dealt");
        visit.ShootAfter(2.5f, "coins");
        visit.ShootAfter(12, "keys");
        visit.ShootAfter(9, "result");
        phone.Tap("Button_Confirm");
        phone.UntilScene(nameof(Special_Mail));
    }
}
