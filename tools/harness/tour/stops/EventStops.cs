/*
 * Visits to the event screens: two raffles that share one script, the treasure box and the
 * attendance calendar. The raffle script enters a draw and then opens the scene again with the
 * backend stopped. The box goes through new players until it has shown both a win and a loss,
 * while attendance takes one player through several days before the first picture.
 */
using EightSeats.Meta;

namespace EightSeats.Harness;

/// <summary>
/// A subclass gives just the scene; the button and text names in the script have to fit each raffle
/// that uses it.
/// </summary>
internal abstract class RaffleStop : TourStop
{
    public override void Play(Visit visit)
    {
        var phone = visit.Watch(visit.Party.AddSignedInPhone());
        phone.Open(Scene);
        // Pictured before WatchSlide is called, to catch the screen while it is still arriving.
        phone.Wait(0.1f);
        visit.Shoot("arriving");
        phone.WatchSlide();
        visit.Shoot("top prize");

        phone.NextPrize();
        phone.Tap("Button_Apply");
        phone.Until(() => phone.SeesKey("Raffle_GoodLuck"));
        phone.Wait(0.3f);
        visit.Shoot("entered");
        phone.NextPrize();
        visit.Shoot("third prize");

        // Comes last because nothing here starts the backend again. The scene is opened anew so
        // that it meets the missing backend from the start.
        visit.Party.StopBackend();
        phone.Open(Scene);
        phone.Until(() => phone.SeesKey("Prize_None"));
        phone.WatchSlide();
        visit.Shoot("no prizes");
    }
}

internal sealed class WeeklyRaffleStop : RaffleStop
{
    public override string Scene => nameof(Special_Event_Kestrel);
}

internal sealed class GoldTrainStop : RaffleStop
{
    public override string Scene => nameof(Special_Event_Train);
}

internal sealed class TreasureBoxStop : TourStop
{
    public override string Scene => nameof(Special_Event_Box);

    public override void Play(Visit visit)
    {
        var phone = visit.Watch(visit.Party.AddSignedInPhone());
        phone.Open(Scene);
        phone.WatchSlide();
        visit.Shoot("rules");
        phone.Tap(phone.TextOf("Common_OK"));
        phone.NextPrize();
        visit.Shoot("gold");
        phone.NextPrize();
        visit.Shoot("legend");

        // A new player has one key, so newcomers try until both endings have been seen.
        HashSet<bool> endings = [];
        // The set holds true for a win and false for a loss, so two entries mean both were seen. A
        // run of won, won, empty takes three phones, and the second adds nothing.
        while (endings.Count < 2)
        {
            phone.Dispose();
            // Watched at once, because shots go to the phone watched last and the former one is
            // disposed.
            phone = visit.Watch(visit.Party.AddSignedInPhone());
            phone.Open(Scene);
            phone.WatchSlide();
            phone.Tap(phone.TextOf("Common_OK"));
            phone.Tap("Button_Apply");
            phone.Wait(5.2f);
            // The first try always adds an ending, so this picture is taken once.
            if (endings.Count == 0)
                visit.Shoot("key");
            var won = phone.UntilBoxVerdict();
            // Add returns false for an ending already pictured; the next turn then disposes this
            // phone and brings a newcomer.
            if (!endings.Add(won))
                continue;
            phone.Wait(0.5f);
            visit.Shoot(won ? "won" : "empty");
            phone.Wait(3);
            if (won)
                visit.Shoot("mailed");
            phone.FinishBox(won);
        }
    }
}

internal sealed class AttendanceStop : TourStop
{
    /// <summary>
    /// Six gifts are taken, each followed by a return, so the one pictured is the seventh.
    /// </summary>
    private const int DaysBefore = 6;

    public override string Scene => nameof(Special_Event_Attendance);

    public override void Play(Visit visit)
    {
        var phone = visit.Party.AddTitlePhone();
        phone.AnswerSignIn("Mina");
        for (var day = 0; day < DaysBefore; day++)
        {
            phone.TakeDayGift();
            // The returned phone replaces the old one, which is why watching starts only after the
            // loop.
            phone = phone.ComeBackForGift();
        }

        visit.Watch(phone).Wait(1);
        visit.Shoot("today's gift");
        phone.Press(Key.Escape);
        phone.Wait(1);
        visit.Shoot("calendar");
        phone.Tap("Button_Day");
        phone.Tap("Button_Double");
        phone.WatchAdvert();
        phone.Wait(0.4f);
        visit.Shoot("doubled");
        phone.UntilScene("Lobby");
    }
}
