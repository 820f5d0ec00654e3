/*
 * Lays out the settings popup: four switch rows, four links, the build version and a close button.
 * SwitchRow subscribes each setter and hands back its toggle, which the setters later write to
 * through Keep. So Build must have run before Start applies the stored choices.
 */
using EightSeats.Ui;

namespace EightSeats.Screens;

public sealed partial class Setting
{
    /// <summary>
    /// The popup and its close button both take these measures, so the button follows when the size
    /// changes.
    /// </summary>
    private const float Width = 960;
    private const float Height = 1260;

    private Toggle soundSwitch = null!;
    private Toggle musicSwitch = null!;
    private Toggle vibeSwitch = null!;
    private Toggle alarmSwitch = null!;

    /// <summary>
    /// The popup's first child receives the name InputManager.TouchOnlyPanel, so whatever stands at
    /// index 0 matters here.
    /// </summary>
    protected internal override SceneObject Build() =>
        Popup(Loc("Setting_Title"), Width, Height,
            Cells(1, 860, 156,
                SwitchRow("speaker", Tone.Sky, Loc("Setting_Effects"), SetSound, out soundSwitch),
                SwitchRow("music", Tone.Berry, Loc("Setting_Music"), SetBGM, out musicSwitch),
                SwitchRow("vibrate", Tone.Grape, Loc("Setting_Vibration"), SetVibe, out vibeSwitch),
                SwitchRow("bell", Tone.Coral, Loc("Setting_Alarm"), SetAlarm, out alarmSwitch)).At(0, 215),
            Cells(2, 440, 160,
                Link("globe", Loc("Lobby_Language"), Tone.Mint).Named("Button_Custom").OnClick(OnbuttonCustom),
                Link("info", Loc("Setting_Notice"), Tone.Sun).Named("Button_Notice").OnClick(OnbuttonNotice),
                Link("help", Loc("Setting_Rules"), Tone.Sky).Named("Button_Manage").OnClick(OnbuttonManage),
                Link("shield", Loc("Setting_Privacy"), Tone.Grape).Named("Button_Usage").OnClick(OnbuttonUsage)).At(0, -285),
            Sprite("logo").Sized(96).At(-185, -520).Spinning(10),
            Label($"Eight Seats {BuildVersion}", 36).Tinted(Paints.SoftInk).AlignLeft().Sized(400, 60).At(80, -520),
            CloseButton(Width, Height).Named(InputManager.CloseButton).OnClick(Close))
        .Set(it => it[0].Named(InputManager.TouchOnlyPanel));

    /// <summary>
    /// The icon also names the switch: "bell" gives "Switch_bell". A new row therefore needs an
    /// icon that no other row uses, or two switches would share a name.
    /// </summary>
    private static Box SwitchRow(string icon, Tone tone, Caption caption, Action<bool> changed, out Toggle toggle) =>
        ListRow(860, 140,
            new Box(CardStyle(tone.Light, 56) with { Bottom = tone.Dark }).Sized(112).At(-350, 0).Holding(Icon(icon, 72)),
            Label(caption, 48).AlignLeft().Sized(470, 100).At(-30, 0),
            Switch().Named($"Switch_{icon}").Silent().At(320, 0).Set(it => it.Changed += changed).As(out toggle));

    private static Button Link(string icon, Caption caption, Tone tone) => PushButton(icon, caption, tone, 420, 136);
}
