/*
 * Turns the time left into whole seconds, and redraws and punches only when that number changes,
 * so ShowSeconds can be called on every frame.
 */
using EightSeats.Ui;

namespace EightSeats.Games.Brain;

/// <summary>The whole seconds left to bet in, and once they are gone a question mark.</summary>
internal sealed class BettingClock : SceneObject
{
    /// <summary>
    /// Differs from 0, because 0.5 seconds left still reads "00" while betting is open.
    /// </summary>
    private const int Closed = -1;
    private const float HurrySeconds = DiceTuning.FIX_TIME_GAME_LIMIT - DiceTuning.HurryAt;

    private readonly Image watch = Sprite();
    private readonly Text mText_Info_Time = Label("", 76).At(0, -12);
    /// <summary>
    /// Null at first, so the first call draws whatever its value.
    /// </summary>
    private int? shown;

    public BettingClock() => this.Holding(watch, mText_Info_Time);

    public void ShowSeconds(float left)
    {
        var seconds = left > 0 ? (int)left : Closed;
        if (seconds == shown)
            return;
        shown = seconds;
        // The limit is 20 - 15 = 5 seconds, so the colour turns just as the number drops from 5 to
        // 4.
        var hurries = left is > 0 and < HurrySeconds;
        mText_Info_Time.Value = seconds == Closed ? "?" : $"{seconds:00}";
        watch.Sprite = hurries ? "dicetable/watch@berry" : "dicetable/watch@sun";
        this.Punch(hurries ? 1.2f : 1.04f);
    }
}
