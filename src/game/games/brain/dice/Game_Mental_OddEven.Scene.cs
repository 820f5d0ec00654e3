using EightSeats.Ui;

namespace EightSeats.Games.Brain;

// A salon late at night. From the far side to the near one: the croupier, the cups, the call, the four options, the rail.
public sealed partial class Game_Mental_OddEven
{
    /// <summary>Above the rail, where a watcher is told that the table is full.</summary>
    private const float HostNoticeY = -720;

    private readonly ShoeBoard mObject_Shoe = new();
    private readonly Croupier croupier = new();
    private readonly BettingClock clock = new();
    private readonly CallBoard callBoard = new();
    private DiceCup[] cups = [];
    private BetSpot[] spots = [];
    private ChipRail rail = null!;

    protected override SceneObject BuildField() =>
        Screen("dicetable/salon",
            croupier.At(0, 490),
            clock.At(-400, 515).Hidden(),
            SlabButton(Tone.Grape, 210, 160,
                Sprite("dicetable/history").At(0, 22),
                Headline(Loc("DiceTable_History"), 34).Sized(180, 46).At(0, -42))
                .Named("Button_ShoeShow").At(410, 515).OnClick(mObject_Shoe.OnButton_ShoeShow),
            Group(Many(DiceTuning.Dice, index => new DiceCup(index).At((index - 1) * 250, 190), out cups)),
            callBoard.At(0, 8),
            Cells(columns: 2, pitchX: 500, pitchY: 306, Many(DiceTuning.Options, Spot, out spots)).At(0, -370),
            new ChipRail(OnButton_BettingReset).At(0, -850).As(out rail));

    private BetSpot Spot(int index) => new BetSpot((BetOption)index).OnClick(() => OnButton_Betting((BetOption)index));
}
