using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

/// <summary>What every drinking game has around its table. A game may move the parts that it can reach.</summary>
public sealed class BoozeHud : SceneObject
{
    /// <summary>Where a <see cref="GamesTable"/> has its centre, clear of these widgets.</summary>
    public const float TableY = -70;

    private readonly Text mText_WndMsg;
    private readonly Text countdown;

    public BoozeHud(BoozeRules rules)
    {
        this.Holding(
            Card(1000, 200, Label("", 44).Sized(930, 156).At(0, -8).As(out mText_WndMsg)).At(0, 588).PopsIn().As(out var window),
            Banner(rules.Title, Tone.Berry, 620, 112).At(0, 728).As(out var banner),
            BigDigit.Make().At(0, rules.CountdownY).As(out countdown),
            Result.At(0, -708),
            mButton_Start.At(0, -884));
        (mObject_WndMsg, Title) = (window, banner);
    }

    public SceneObject mObject_WndMsg { get; }
    public SceneObject Title { get; }
    public GainBoard Result { get; } = new();
    public StartButton mButton_Start { get; } = new();

    public void ShowMessage(Caption message)
    {
        mText_WndMsg.Say(message);
        mText_WndMsg.Punch(1.06f);
        mObject_WndMsg.Show();
    }

    /// <summary>0 or less hides it.</summary>
    internal void ShowCountdown(int digit) => BigDigit.Show(countdown, countdown, digit);

    internal void BeginRound()
    {
        Result.Hide();
        mObject_WndMsg.Hide();
        mButton_Start.Hide();
    }
}
