/*
 * Builds the attendance calendar and the popup in which the day's gift is taken, plainly or
 * doubled by a video. Build creates the cells and assigns the fields below, so nothing may use
 * those before it has run.
 */
using EightSeats.Framework;
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Meta;

public sealed partial class Special_Event_Attendance
{
    private readonly Flourish flourish = new();
    /// <summary>
    /// In calendar order from index 0, so day 1 is cells[0].
    /// </summary>
    private DayCell[] cells = null!;
    private Text hint = null!;
    private SceneObject receivePopup = null!;
    private Image mImageRecvItem = null!;
    private Text mTextRecvAmount = null!;

    protected override SceneObject Build() =>
        Screen("events/morning",
            Sprite("events/sun").At(-300, 560).Swaying(6, 4),
            EventToad.Waving().At(350, 500),
            Panel(1040, 1210,
                Banner(Loc("Attendance_Title"), Tone.Berry, 620).At(0, 596),
                Cells(DayCell.DaysInWeek, 141, 232, Many(EventRules.MAX_MONTH_DAYS, Day, out cells)).At(0, 36),
                Label(Loc("Attendance_Hint"), 42).Sized(920, 120).At(0, -506).As(out hint)).At(0, -260),
            GameTop.Bar(),
            flourish,
            ReceivePopup().As(out receivePopup));

    /// <summary>
    /// Turns the index into a day from 1. The cells share one handler, which isn't told which day
    /// was pressed.
    /// </summary>
    private DayCell Day(int index) => new(index + 1, Onbutton);

    /// <summary>
    /// Picture and amount start empty and must be filled before the popup is shown. The close
    /// button reads receivePopup inside a lambda because Build assigns that field only after this
    /// method returns.
    /// </summary>
    private Box ReceivePopup() =>
        Popup(Loc("Attendance_Today"), 900, 1060,
            Sprite("effects/rays").Sized(560).Tinted(Tone.Sun.Dark).At(0, 190).Spinning(20),
            Sprite().Sized(380).At(0, 210).Bobbing().As(out mImageRecvItem),
            Headline("", 104).Tinted(Tone.Sun.Light).Sized(700, 130).At(0, -50).As(out mTextRecvAmount),
            PushButton(Loc("Attendance_Take"), Tone.Mint, 680).Named("Button_Recv").At(0, -230).OnClick(OnButtonRecv),
            PushButton("video", Loc("Attendance_Double"), Tone.Sun, 680).Named("Button_Double").At(0, -390)
                .OnClick(OnButtonDouble),
            CloseButton(900, 1060).OnClick(() => receivePopup.Hide()));
}
