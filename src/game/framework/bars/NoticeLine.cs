using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>The operator's notice. While it is in use, it runs once through the lower edge of each screen's top bar.</summary>
internal sealed class NoticeLine : Script
{
    public const float Height = 40;

    private const float StartX = Design.Width / 2f;
    private const float RetrySeconds = 0.1f;

    /// <summary>How many more times the notice runs through, once it has run.</summary>
    private const int mTextWndMsgTopRepeat = 1;

    private SceneObject panel = null!;
    private Text mTextWndMsgTop = null!;
    private Routine? running;

    public SceneObject Layout() =>
        Group(Group(Label("", 30).Tinted(Tone.Sun.Light).AlignLeft().As(out mTextWndMsgTop)).Hidden().As(out panel)).With(this);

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
        for (var run = 0; run <= mTextWndMsgTopRepeat; run++)
        {
            for (var step = 0; step < steps; step++)
            {
                mTextWndMsgTop.X = StartX + GameManager.mTextWndMsgTopMovePosX * step / steps;

                // The way is longer than most texts, and an empty strip would only hide what lies under it.
                if (mTextWndMsgTop.X + mTextWndMsgTop.MeasuredSize.X < -StartX)
                    break;
                yield return Wait.Frame;
            }
        }

        GameManager.m_TextWndMsgIsUse = true;
        panel.Hide();
        running = null;
    }
}
