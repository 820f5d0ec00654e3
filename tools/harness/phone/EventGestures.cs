using EightSeats.Meta;
using EightSeats.Screens;

namespace EightSeats.Harness;

/// <summary>What a player does at the events.</summary>
public static class EventGestures
{
    private const float SlideSeconds = 2.5f;

    extension(Phone phone)
    {
        /// <summary>Waits for the row of prizes to come to rest.</summary>
        public void WatchSlide() => phone.Wait(SlideSeconds);

        public void NextPrize()
        {
            phone.Tap("Button_NextPrize");
            phone.WatchSlide();
        }

        /// <summary>Opens the box in view and watches until the verdict is up.</summary>
        /// <returns>Whether it held its prize.</returns>
        public bool OpenBox()
        {
            phone.Tap("Button_Apply");
            return phone.UntilBoxVerdict();
        }

        public bool UntilBoxVerdict()
        {
            var (won, lost) = (phone.TextOf("Box_Won"), phone.TextOf("Box_Empty"));
            while (!phone.Sees(won) && !phone.Sees(lost))
            {
                if (phone.Reachable("Button_NextPrize") != null)
                    throw new InvalidOperationException("No box is being opened.");
                phone.Wait(0.5f);
            }

            return phone.Sees(won);
        }

        /// <summary>Sits out the rest of an opening, and confirms a win.</summary>
        public void FinishBox(bool won)
        {
            if (won)
                phone.Tap(phone.TextOf("Common_OK"));
            phone.Until(() => phone.Reachable("Button_NextPrize") != null);
        }

        /// <summary>Starts the game again some days later, and waits for the calendar to greet the player.</summary>
        public Phone ComeBackForGift(int days = 1)
        {
            phone.Dispose();
            phone.Party.Clock.Advance(TimeSpan.FromDays(days));
            var back = phone.Party.AddTitlePhone(phone.Platform.DataFolder);
            back.UntilScene(nameof(Special_Event_Attendance));
            return back;
        }

        public void TakeDayGift()
        {
            phone.Tap("Button_Recv");
            phone.UntilScene(nameof(Lobby));
        }
    }
}
