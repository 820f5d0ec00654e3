/*
 * Builds the clock, score, stage, items, message window, race board, result and match overlay, and
 * gives the round's code one place to switch them. BeginRound clears what waiting left behind and
 * offers the items, Hurry and EndPlay restyle the clock, ShowResult puts up the board, and
 * ReturnToWaiting tidies up for the next round. The Show methods update single widgets, and
 * remember the last time and score to skip needless changes. The rules decide which widgets a game
 * gets at all.
 */
using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>The widgets that every room game has over its field.</summary>
public sealed class RoundHud : SceneObject
{
    /// <summary>The field is free below this height.</summary>
    public const float Bottom = 490;

    private const float PlatesY = 564;

    private readonly RoundRules rules;
    private readonly Text mText_Time;
    private readonly Text mText_Score;
    private readonly Text mText_WndMsg;
    private readonly Text mText_BettingAmount;
    private readonly Text stage;
    private readonly Text countdown;
    private readonly Text startCountdown;
    private readonly Box startCountdownPlate;
    private readonly Box tip;
    private readonly Image waitingIcon;
    private readonly Text waitingReason;
    /// <summary>
    /// Set by the first round and never cleared, so the tip comes back only for someone who has not
    /// played yet.
    /// </summary>
    private bool hasPlayed;
    private int shownScore;
    /// <summary>
    /// No time gives -1, so this forces the next numeric time to be written.
    /// </summary>
    private int shownHundredths = -1;

    public RoundHud(RoundRules rules)
    {
        this.rules = rules;
        // These four have to exist before the Holding call below, which places them among the
        // children.
        Record = new Record(rules.LeastScore);
        Match = new MatchOverlay(rules);
        ScoreItem = new ItemButton(ITEM_KIND.SCORE).At(455, PlatesY).Hidden(!rules.OffersScoreItem);
        SkillItem = new ItemButton(ITEM_KIND.GOLD_BALL).At(455, PlatesY - 160).Hidden(!rules.OffersGoldBall);
        this.Holding(
            Slab(Tone.Grape, 330, 132, Headline("", 72).Sized(280, 100).As(out mText_Time)).At(-355, PlatesY).As(out var clock),
            Slab(Tone.Sun, 360, 132, Headline("0", 72).Sized(300, 100).As(out mText_Score)).At(10, PlatesY).As(out var score),
            Card(160, 126,
                Label(Loc("Round_Stage"), 30).Sized(136, 40).At(0, 32),
                Label("", 62).At(0, -18).As(out stage)).At(286, PlatesY).Hidden(rules.Stages <= 1),
            ScoreItem,
            SkillItem,
            Panel(920, 640,
                Sprite(rules.Emblem).Sized(250, 210).At(0, 130).Bobbing(6),
                Banner(rules.Title, Tone.Berry, 700).At(0, 310),
                Label(rules.Tip, 42).Sized(820, 230).At(0, -90),
                BetPlate(out mText_BettingAmount).At(0, -300).Hidden(!rules.TakesStake)).At(0, -110).PopsIn().As(out tip),
            Card(900, 250, Label("", 46).Sized(830, 220).As(out mText_WndMsg)).PopsIn().Hidden().As(out var window),
            BigDigit.Make().As(out countdown),
            Result,
            Record,
            Card(560, 110,
                Label(Loc("Round_StartsIn"), 44).Sized(380, 90).At(-60, 0),
                Headline("", 84).Tinted(Tone.Sun.Light).At(200, 0).As(out startCountdown))
                .At(0, -742).As(out startCountdownPlate),
            PushButton(Loc("Common_Start"), Tone.Mint, 520, 140).Named("Button_GameStart").At(0, -876).Pulsing()
                .As(out var start),
            Card(900, 110, Label(Loc("Round_HostStarts")).Sized(840, 96)).At(0, -860).As(out var hostNotice),
            Match,
            Panel(920, 280,
                Icon("clock", 150).At(-340, 10).Swaying(8).As(out waitingIcon),
                Label("", 44).Sized(660, 210).At(90, 10).As(out waitingReason))
                .At(0, -740).PopsIn().Hidden().As(out var waiting));
        (ClockPlate, ScorePlate, mObject_WndMsg) = (clock, score, window);
        (mButton_GameStart, HostNotice, Waiting_Popup) = (start.Hidden(), hostNotice.Hidden(), waiting);
        // The plate is built visible, and a digit of 0 hides it until a quick room counts down.
        ShowStartCountdown(0);
        ShowTime(rules.TIME_GAME_LIMIT);
        // For games that do without the click sound on the result's two buttons.
        if (!rules.ClicksOnResult)
            Result.Hush();
    }

    public Record Record { get; }
    public ItemButton ScoreItem { get; }
    public ItemButton SkillItem { get; }

    // A game may move or hide these three.
    public Box ClockPlate { get; }
    public Box ScorePlate { get; }
    /// <summary>
    /// ShowMessage sets its visibility each time, so a game that hides it does so only until the
    /// next message.
    /// </summary>
    public SceneObject mObject_WndMsg { get; }

    internal ResultBoard Result { get; } = new();
    internal MatchOverlay Match { get; }
    /// <summary>
    /// Starts hidden, and this class leaves showing it to its callers.
    /// </summary>
    internal Button mButton_GameStart { get; }
    internal SceneObject HostNotice { get; }

    /// <summary>Tells someone who is not in the running round to wait. Nothing is started while it shows.</summary>
    internal SceneObject Waiting_Popup { get; }

    /// <summary>Seconds and hundredths, cut rather than rounded: 9.876 shows as 9:87.</summary>
    public void ShowTime(float seconds)
    {
        // Cuts to whole milliseconds and then drops the last digit: 5.05 seconds become 5050, then
        // 505, and show as "5:05".
        var hundredths = (int)(seconds * 1000) / 10;
        if (hundredths != shownHundredths)
            mText_Time.Value = $"{hundredths / 100}:{hundredths % 100:D2}";
        shownHundredths = hundredths;
    }

    /// <summary>
    /// Forgets the last number, so a following numeric time replaces this text even if it equals
    /// the one shown before it.
    /// </summary>
    public void ShowTime(string text) => (mText_Time.Value, shownHundredths) = (text, -1);

    /// <summary>Puts a text into the message window, or with null hides it.</summary>
    public void ShowMessage(string? text)
    {
        mText_WndMsg.Value = text?.ReplaceLineEndings("\n") ?? "";
        // An empty text still shows the window; only null hides it.
        mObject_WndMsg.Active = text != null;
    }

    internal void ShowScore(int score)
    {
        // The plate starts at "0" and the field at 0, so a first score of 0 causes no pop.
        if (score == shownScore)
            return;
        shownScore = score;
        mText_Score.Value = $"{score}";
        mText_Score.Punch(1.15f);
    }

    internal void ShowStage(int index)
    {
        // Stages count from 0 inside and from 1 on the screen, so index 2 shows as "3".
        stage.Value = $"{index + 1}";
        stage.Punch();
    }

    /// <summary>The big 3, 2, 1; 0 or less hides it.</summary>
    internal void ShowCountdown(int digit) => BigDigit.Show(countdown, countdown, digit);

    /// <summary>The seconds until a quick room starts by itself; 0 or less hides them.</summary>
    internal void ShowStartCountdown(int digit) => BigDigit.Show(startCountdownPlate, startCountdown, digit);

    /// <summary>
    /// The reason is either too few coins or a round that is already running, and the icon follows
    /// it.
    /// </summary>
    internal void ShowWaiting(bool isShortOfCoins)
    {
        waitingIcon.Sprite = isShortOfCoins ? "icons/coins" : "icons/clock";
        waitingReason.Say(isShortOfCoins ? Loc("Games_Less_Gold") : Loc("Round_Running"));
        Waiting_Popup.Show();
    }

    internal void BeginRound()
    {
        // Set before anything returns to waiting, where it keeps the tip from covering the field
        // again.
        hasPlayed = true;
        tip.Hide();
        Result.Hide();
        Waiting_Popup.Hide();
        ShowMessage(null);
        ShowTime(rules.TIME_GAME_LIMIT);
        // Using an item withdraws its offer, so it has to be renewed here for each round. The
        // button still stays off without stock or outside the phases in which the item may be
        // used.
        ScoreItem.Offer();
        SkillItem.Offer();
    }

    internal void Hurry()
    {
        // Only the colour changes: the radius is taken from the present style. EndPlay goes back
        // to the grape tone the plate was built with.
        ClockPlate.Style = SlabStyle(Tone.Berry, ClockPlate.Style.Radius);
        ClockPlate.Punch(1.12f);
    }

    /// <param name="secondsPlayed">Null leaves the clock as it stood.</param>
    internal void EndPlay(float? secondsPlayed)
    {
        ClockPlate.Style = SlabStyle(Tone.Grape, ClockPlate.Style.Radius);
        // Play may end while a digit is still up, and it would otherwise stay over the result.
        ShowCountdown(0);
        if (secondsPlayed is { } seconds)
            ShowTime(seconds);
    }

    internal void ShowResult(int winnerSeat, RoundOutcome? outcome)
    {
        Waiting_Popup.Hide();
        tip.Hide();
        ShowMessage(null);
        // A game without a stake is no contest, so the board shows no trophy and no banner for
        // onlookers.
        Result.Present(winnerSeat, outcome, rules.TakesStake);
    }

    internal void ReturnToWaiting()
    {
        Waiting_Popup.Hide();
        tip.Active = !hasPlayed;
        // Stops the fireworks but leaves a player's own result up until it is dismissed. A board
        // that showed just the winner closes here.
        Result.EndCelebration();
    }

    /// <summary>
    /// Read on joining the scene, so the plate carries the bet that is in force at that moment.
    /// </summary>
    protected override void OnJoinScene() => mText_BettingAmount.Say(BetCaption(App.Get<GameManager>().GAME_BET_COIN));

    private static Box BetPlate(out Text amount) =>
        Slab(Tone.Sun, 560, 116, Icon("coin", 76).At(-216, 0), Headline("", 46).Sized(420, 80).At(40, 0).As(out amount));

    /// <summary>
    /// The six listed bets have captions of their own; another one, such as 400,000, is formatted
    /// as a plain amount.
    /// </summary>
    private static Caption BetCaption(int bet) => bet switch
    {
        100_000 => Loc("UI_bet1"),
        200_000 => Loc("UI_bet2"),
        300_000 => Loc("UI_bet3"),
        500_000 => Loc("UI_bet4"),
        1_000_000 => Loc("UI_bet5"),
        2_000_000 => Loc("UI_bet6"),
        _ => Amount(bet),
    };
}
