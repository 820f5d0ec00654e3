/*
 * Shows a calendar day as layers that are switched on and off: green ground, stamp, lock and a
 * button with a hand. Mark sets them all together, and Stamp uses it for the moment a gift is
 * taken. There is no separate state, so the Is properties read the layers themselves.
 */
using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>One day of the calendar. It starts empty and locked.</summary>
internal sealed class DayCell : SceneObject
{
    public const int DaysInWeek = 7;

    private const float Width = 132;
    private const float Height = 216;

    /// <summary>
    /// The stamp's tilt follows from the day, so it is the same on each visit: day 1 gives 37 % 40
    /// - 20 = 17, day 2 gives 74 % 40 - 20 = 14.
    /// </summary>
    private readonly SceneObject stamp;
    private readonly SceneObject locker;
    private readonly SceneObject green;
    private readonly Button button;
    private readonly Image Reward_Image;
    private readonly Text Reward_Text;

    /// <param name="day">From 1.</param>
    /// <param name="pressed">Runs when its gift is asked for.</param>
    public DayCell(int day, Action pressed) => this.Holding(
        Tile(day % DaysInWeek == 0 ? Tone.Sun : Tone.Cream),
        Tile(Tone.Mint).Hidden().As(out green),
        Label($"{day}", 36).Sized(70, 46).At(-22, 76),
        Sprite().Sized(116).At(0, 2).As(out Reward_Image),
        Label("", 34).Sized(Width - 16, 46).At(0, -76).As(out Reward_Text),
        Icon("lock", 44).At(36, 76).As(out locker),
        Sprite("events/stamp").Turned(day * 37 % 40 - 20).Hidden().As(out stamp),
        Hotspot(Width, Height, Icon("hand", 84).At(44, -22).Bobbing(10, 0.7f)).Named("Button_Day").OnClick(pressed).Hidden()
            .As(out button));

    public bool IsTaken => stamp.Active;
    public bool IsLocked => locker.Active;
    public bool IsCurrent => green.Active;

    public void ShowGift(DayGift gift, LocalizeManager texts) =>
        (Reward_Image.Sprite, Reward_Text.Value) = (gift.Picture, gift.Amount(texts));

    public void Mark(bool taken, bool current, bool open)
    {
        (stamp.Active, green.Active, button.Active) = (taken, current, open);
        // The lock is derived, not passed in: a day neither taken nor open is locked, even if it
        // is the current one.
        locker.Active = !taken && !open;
        Reward_Image.Alpha = taken ? 0.45f : 1;
    }

    public void Stamp()
    {
        // Marking comes first, as it brings up the hidden stamp that is then punched. It also
        // hides the button, so the gift can't be asked for again from this cell.
        Mark(taken: true, current: true, open: false);
        stamp.Punch(3);
    }

    private static Box Tile(Tone tone) =>
        new Box(new BoxStyle(tone.Light, tone.Dark) { Radius = 26, Outline = Paints.Ink, OutlineWidth = 6 }).Sized(Width, Height);
}
