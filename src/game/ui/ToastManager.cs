using EightSeats.Core;

namespace EightSeats.Ui;

/// <summary>
/// The one panel for short messages. There is no queue: a new message replaces the shown one. It goes by the wall clock,
/// so a pause does not hold it, and it never stops a click.
/// </summary>
public sealed class ToastManager : Script, IToasts
{
    public const float UsualSeconds = 2;

    private const float TextWidth = 880;
    private const float MinPlateWidth = 420;
    private const float PanelY = -560;

    private static readonly Vector2 Padding = new(110, 64);

    private Box m_ToastCover = null!;
    private Text szMessage = null!;
    private DateTimeOffset hideAt;

    public void Message(string text, float seconds = UsualSeconds)
    {
        if (seconds <= 0)
            return;
        hideAt = App.Calendar.GetUtcNow().AddSeconds(seconds);
        Show(text);
    }

    public void Localize(string code, float seconds = UsualSeconds) => Message(GetLocalizeStr(code), seconds);

    public string GetLocalizeStr(string code) => LocalizeManager.GetString(code);

    /// <summary>A screen's own notice. One that comes while the panel is up only gets the time that is left.</summary>
    public void StartToast(string text)
    {
        if (m_ToastCover.Active)
            Show(text);
        else
            Message(text);
    }

    protected override void Awake()
    {
        var style = CardStyle(Tone.Night.Dark, radius: 56) with { Outline = Paints.Cream, OutlineWidth = 6 };
        m_ToastCover = new Box(style).Holding(Label("", 44).Tinted(Color.White).Sized(TextWidth, 260).As(out szMessage));
        App.Scenes.Keep(m_ToastCover.Named("Toast").At(0, PanelY).Hidden().PopsIn(), Layers.Toast);
    }

    protected override void Update()
    {
        if (m_ToastCover.Active && App.Calendar.GetUtcNow() > hideAt)
            m_ToastCover.Hide();
    }

    private void Show(string text)
    {
        szMessage.Value = text;
        m_ToastCover.Size = Vector2.Max(szMessage.MeasuredSize + Padding, new Vector2(MinPlateWidth, 0));
        m_ToastCover.Show();
    }
}
