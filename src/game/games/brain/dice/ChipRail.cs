/*
 * Keeps the choice of chip and shows who sits where. The constructor builds the buttons and seat
 * marks, whose factory methods also fill the arrays that Choose, ShowSeats and OnJoinScene use
 * later. Choose is the one place that sets the chip's value, so the value and the highlighted
 * button stay in step.
 */
using EightSeats.Core;
using EightSeats.Ui;
using static EightSeats.Games.Brain.DiceTuning;

namespace EightSeats.Games.Brain;

/// <summary>The near edge of the table: whose chips are whose, the three chips to choose from, and the reset.</summary>
internal sealed class ChipRail : SceneObject
{
    /// <summary>
    /// The order is shared by the buttons, their labels and their highlights, which are matched by
    /// index.
    /// </summary>
    private static readonly (string Name, int Coins, Tone Tone)[] Chips =
    [
        ("Button_Betting010", SmallChip, Tone.Sky),
        ("Button_Betting100", LargeChip, Tone.Grape),
        ("Button_BettingMax", m_nMaxBettingMoney, Tone.Coral),
    ];

    private readonly Image[] mObject_Selected = new Image[Chips.Length];
    private readonly Text[] values = new Text[Chips.Length];
    private readonly Text[] owners = new Text[MAX_USERS];
    private readonly SceneObject[] seats;
    private readonly Button[] buttons;
    private readonly SceneObject tools;
    private readonly SceneObject watching;

    public ChipRail(Action reset)
    {
        // The spread runs ChipButton for each chip right here, which fills the labels and
        // highlights. The reset button is in the same array so that Present locks it along with
        // the chips.
        buttons =
        [
            .. Enumerable.Range(0, Chips.Length).Select(ChipButton),
            PushButton("refresh", Loc("DiceTable_Reset"), Tone.Berry, 330, 124).Named("Button_BettingReset").At(335, 0)
                .Silent().OnClick(reset),
        ];
        tools = Group(buttons);
        watching = Well(900, 120, Headline(Loc("DiceTable_Watching"), 42).Sized(840, 100)).Hidden();
        this.Holding(Group(Many(MAX_USERS, SeatMark, out seats)).At(0, 140), tools, watching);
        // Has to follow the building of the buttons, as it goes through their highlights. The
        // player starts with the small chip.
        Choose(0);
    }

    /// <summary>The value of the chip that a click places. The choice lasts from round to round.</summary>
    public int m_nCurrBettingMoney { get; private set; }

    /// <summary>
    /// Onlookers get the notice in place of the buttons. A seated player keeps the buttons in view
    /// when bets are closed, but they take no clicks.
    /// </summary>
    public void Present(bool isSeated, bool areBetsOpen)
    {
        (tools.Active, watching.Active) = (isSeated, !isSeated);
        foreach (var button in buttons)
            button.Interactable = areBetsOpen;
    }

    /// <summary>
    /// Seats count as taken from 0 upwards: with two members, seats 0 and 1 stand out and the
    /// others fade to 0.35.
    /// </summary>
    public void ShowSeats(int ownSeat, int members)
    {
        foreach (var (seat, owner) in owners.Index())
        {
            seats[seat].Alpha = seat < members ? 1 : 0.35f;
            owner.Color = seat == ownSeat ? Tone.Sun.Light : Color.White;
            owner.Say(seat == ownSeat ? Loc("Common_You") : $"{seat + 1} P");
        }
    }

    /// <summary>
    /// The amounts depend on the locale: a chip of 1,000,000 reads "100 만" in Korean and otherwise
    /// "1.0 M", with the culture's decimal sign.
    /// </summary>
    protected override void OnJoinScene()
    {
        foreach (var (value, chip) in values.Zip(Chips))
            value.Value = ChipStack.Amount(chip.Coins, App.Get<LocalizeManager>());
    }

    private SceneObject SeatMark(int seat) =>
        Group(
            Sprite(ChipStack.PictureOf(seat)).Scaled(0.8f).At(-52, 0),
            Headline("", 36).Sized(110, 50).At(46, 0).As(out owners[seat])).At((seat - 1.5f) * 236, 0);

    /// <summary>
    /// Chips stand at x -400, -195 and 10, which leaves the right end to the reset button at 335.
    /// </summary>
    private Button ChipButton(int index) =>
        Hotspot(180, 180,
            Sprite("dicetable/chosen").Spinning(30).As(out mObject_Selected[index]),
            Sprite($"dicetable/value@{Chips[index].Tone}"),
            Label("", 36).Sized(108, 50).At(0, 4).As(out values[index]))
            .Named(Chips[index].Name).At(index * 205 - 400, 0).Silent().OnClick(() => Choose(index));

    private void Choose(int chosen)
    {
        m_nCurrBettingMoney = Chips[chosen].Coins;
        foreach (var (index, mark) in mObject_Selected.Index())
            mark.Active = index == chosen;
    }
}
