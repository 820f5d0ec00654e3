/*
 * Runs on the text label it is attached to. Enabling it looks up the unlock record by game code,
 * and each update compares that record's end with the local clock. Once the end has passed, the
 * record leaves the shared active list and the callback runs.
 */
using EightSeats.Core;

namespace EightSeats.Framework;

/// <summary>Counts its label down to the end of a game's unlock, and then forgets the unlock.</summary>
internal sealed class SetTimer(int gameCode, Action expired) : Script
{
    private Game_Active? unlock;
    private long shownSeconds;

    protected override void OnEnable()
    {
        unlock = GameManager.m_GameActiveList.Find(record => record.gameCode == gameCode);
        // No remaining time counts as -1 seconds, so the first update writes the label.
        shownSeconds = -1;
    }

    protected override void Update()
    {
        var left = (unlock?.activeDate ?? DateTime.MinValue) - GameManager.LocalNow;
        if (left < TimeSpan.Zero)
        {
            GameManager.m_GameActiveList.Remove(unlock!);
            expired();
        }
        else if (shownSeconds != (long)left.TotalSeconds)
        {
            // With 26.5 hours left it shows "1d 2h", and with 7509 seconds "2:5:9".
            shownSeconds = (long)left.TotalSeconds;
            ((Text)Object).Value = left.Days > 0 ? $"{left.Days}d {left.Hours}h" : $"{left.Hours}:{left.Minutes}:{left.Seconds}";
        }
    }
}
