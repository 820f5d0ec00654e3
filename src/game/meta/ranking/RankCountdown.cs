/*
 * Shows how long the chosen ranking period still runs. Update reads the local time and passes it
 * with Ranking to TimeLeft, which does the arithmetic and keeps no state, so it can be called with
 * any date.
 */
using EightSeats.Protocol;

namespace EightSeats.Meta;

/// <summary>The time until the shown period ends, by the local clock.</summary>
internal sealed class RankCountdown : Component
{
    private const int DaysInWeek = 7;
    private const int HoursInDay = 24;
    private const int SecondsInDay = 86_400;

    private Text label = null!;
    private (long Second, Ranking Ranking) shown;

    public Ranking Ranking { get; set; }

    /// <summary>Days and hours, and on the last day a clock.</summary>
    public static string TimeLeft(Ranking ranking, DateTime now)
    {
        // Full days after today. Weeks end with Sunday, whose DayOfWeek is 0: Monday gives 6,
        // Sunday 7 % 7 = 0.
        var days = ranking == Ranking.Month
            ? DateTime.DaysInMonth(now.Year, now.Month) - now.Day
            : (DaysInWeek - (int)now.DayOfWeek) % DaysInWeek;
        var seconds = SecondsInDay - (int)now.TimeOfDay.TotalSeconds;
        // Wednesday 15:20 gives "4d 9h"; Sunday 22:58:55 leaves 3665 seconds, shown unpadded as
        // "1:1:5".
        return days > 0 ? $"{days}d {HoursInDay - now.Hour}h" : $"{seconds / 3600}:{seconds / 60 % 60}:{seconds % 60}";
    }

    public SceneObject Layout() =>
        Group(
            Headline(Loc("Ranking_EndsIn"), 30).Sized(230, 44).At(10, 58),
            Counter("clock", 240, out label)).With(this);

    protected override void Update()
    {
        var now = App.Calendar.GetLocalNow();
        // Ranking is compared too, so a change of tab shows without waiting for the next second.
        if (shown == (now.ToUnixTimeSeconds(), Ranking))
            return;
        shown = (now.ToUnixTimeSeconds(), Ranking);
        label.Value = TimeLeft(Ranking, now.DateTime);
    }
}
