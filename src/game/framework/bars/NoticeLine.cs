using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>The operator's notice, which runs once through a strip under the top bar on every screen while it is in use.</summary>
internal sealed class NoticeLine : Script
{
    public const float Height = 64;

    private const float StartX = Design.Width / 2f;
    private const float RetrySeconds = 0.1f;

    private Box panel = null!;
    private Text mTextWndMsgTop = null!;
    private Routine? running;

    public SceneObject Layout() =>
        Group(new Box(new BoxStyle(Paints.Dusk.WithAlpha(0.8f))).Sized(Design.Width, Height).Hidden().As(out panel)
            .Holding(Label("", 38).Tinted(Tone.Sun.Light).AlignLeft().As(out mTextWndMsgTop))).With(this);

    public void UpdateText() => mTextWndMsgTop.Value = GameManager.m_TextWndMsg ?? "";

    public void StartIfCurrent()
    {
        if (!GameManager.IsNoticeOpen)
            return;
        GameManager.m_TextWndMsgIsUse = true;
        CheckMyInfoData();
    }

    protected override void Start()
    {
        if (GameManager.m_TextWndMsgIsUse)
            CheckMyInfoData();
    }

    private void CheckMyInfoData()
    {
        UpdateText();
        running ??= Run(Scroll());
    }

    private IEnumerable<Wait> Scroll()
    {
        do
            yield return Wait.Seconds(RetrySeconds);
        while (string.IsNullOrEmpty(GameManager.m_TextWndMsg));

        UpdateText();
        panel.Show();
        var steps = GameClock.StepsIn(GameManager.mTextWndMsgTopMoveSpeed * mTextWndMsgTop.Value.Length);
        for (var step = 0; step < steps; step++)
        {
            mTextWndMsgTop.X = StartX + GameManager.mTextWndMsgTopMovePosX * step / steps;
            yield return Wait.Frame;
        }

        GameManager.m_TextWndMsgIsUse = true;
        panel.Hide();
        running = null;
    }
}
