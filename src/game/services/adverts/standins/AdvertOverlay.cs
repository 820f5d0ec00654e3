/*
 * Plays one advert at a time, and Advert.Show refuses a second while this is open. Play builds the
 * poster and starts the countdown, which swaps the waiting group for the finish button when it
 * ends. The close button, the finish button and escape all lead to Close, which tells the advert
 * whether it was watched. Withdraw takes the poster down without telling the advert anything.
 */
using EightSeats.Ui;

namespace EightSeats.Services;

/// <summary>Shows a house poster for any network's advert. Closing it during the countdown forfeits the reward.</summary>
public sealed class AdvertOverlay : Overlay
{
    public const string CloseButtonName = "Button_CloseAdvert";

    private const int CountdownSeconds = 3;

    private Advert advert = null!;
    private Text count = null!;
    private Box progress = null!;
    private SceneObject waiting = null!;
    private SceneObject finished = null!;
    private int postersShown;

    /// <summary>The advert on the screen has run to its end.</summary>
    public bool IsWatched => IsOpen && finished.Active;

    internal void Play(Advert next)
    {
        // Set before Build, which reads IsRewarded to choose the finish button and to hide the
        // hint.
        advert = next;
        // The counter goes up after use, so three posters come as 0, 1, 2, 0.
        Present(Build(HouseAdvert.All[postersShown++ % HouseAdvert.All.Count]));
        Run(CountDown());
    }

    internal void Withdraw() => Dismiss();

    protected override void OnEscape() => Close();

    private SceneObject Build(HouseAdvert house) =>
        Cover(house.Poster(),
            Well(300, 84, Headline(Loc("Advert_Tag"), 40).Sized(260, 64)).At(-350, 860),
            IconButton("close", Tone.Grape).Named(CloseButtonName).At(444, 860).OnClick(Close),
            Group(
                ProgressBar(Tone.Sun, 640, 56, out progress).At(60, -790),
                Slab(Tone.Sun, 110, 110, Headline("", 64).As(out count)).At(-340, -790),
                Headline(Loc("Advert_WatchOn"), 38).Sized(960, 70).At(0, -895).Hidden(!advert.IsRewarded)).As(out waiting),
            Group(FinishButton().Pulsing().OnClick(Close)).At(0, -825).PopsIn().Hidden().As(out finished));

    private Button FinishButton() => advert.IsRewarded
        ? PushButton("gift", Loc("Advert_Collect"), Tone.Mint, 680, 150)
        : PushButton(Loc("Advert_Continue"), Tone.Mint, 560, 150);

    private IEnumerable<Wait> CountDown()
    {
        const int Steps = CountdownSeconds * GameClock.StepsPerSecond;
        for (var step = 0; step < Steps; step++)
        {
            // Without the cast, integer division would keep the bar at zero.
            progress.FillAmount = (float)step / Steps;
            if (step % GameClock.StepsPerSecond == 0)
            {
                // Whole seconds are subtracted, so the count reads 3, 2, 1 and never 0.
                count.Value = $"{CountdownSeconds - step / GameClock.StepsPerSecond}";
                count.Punch();
            }

            yield return Wait.Frame;
        }

        waiting.Hide();
        finished.Show();
    }

    private void Close()
    {
        // Read before Dismiss, because IsWatched also needs the overlay to be open. The advert
        // hears last, so its handlers run after the overlay has been dismissed.
        var watched = IsWatched;
        Dismiss();
        advert.FinishShowing(watched);
    }
}
