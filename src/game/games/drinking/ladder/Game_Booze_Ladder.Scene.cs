/*
 * Builds the ladder game's field and ties its controls to the game logic. The host's tools fill,
 * clear and redraw the board, and the end of an edit on a sign shares it with the other phones.
 * UpdateField decides in each frame whether the tools show, and has ShowSeat bring each lane's
 * name and token up to date.
 */
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

// A roof garden at night: everyone climbs down the trellis into a tub with a penalty on it.
public sealed partial class Game_Booze_Ladder
{
    private readonly LadderBomb bomb = new();
    private PenaltySign[] signs = [];
    private Dropdown mDropDown = null!;
    private SceneObject hostTools = null!;

    internal LadderBoard Board { get; private set; } = null!;

    protected override SceneObject BuildField()
    {
        // The signs are made before the board, whose callback looks them up by lane; until then
        // the array is empty.
        Many(LadderRungs.MAX_PLAYERS, Sign, out signs);
        return Screen("drinking/roof",
            new ShootingStars(),
            Board = new LadderBoard(Tone.Wood, lane => signs[lane]),
            Group(
                Choice(PenaltyPresets.Names(LocalizeManager), 440, 92).Named("Presets").At(-300, 0).As(out mDropDown)
                    .Set(it => it.Changed += _ => Recommand()),
                Tool("Recommand", Loc("Ladder_Shuffle"), Tone.Sky, Recommand).At(28, 0),
                Tool("InputReset", Loc("Ladder_Clear"), Tone.Coral, () => WritePenalties([])).At(228, 0),
                Tool("Initialize", Loc("Ladder_Rungs"), Tone.Grape, DrawRungs).At(428, 0))
                .At(0, -478).PopsIn().As(out hostTools),
            bomb);
    }

    private static Button Tool(string name, Caption caption, Tone tone, Action action) =>
        SlabButton(tone, 194, 100, Headline(caption, 34).Sized(168, 72)).Named(name).OnClick(action);

    /// <summary>
    /// A change in the text only makes a sound; the board is sent when the edit ends, not at each
    /// character.
    /// </summary>
    private PenaltySign Sign(int lane)
    {
        var sign = new PenaltySign(lane);
        sign.Field.Changed += _ => Sounds.Play("MP3_ui_1step_01");
        sign.Field.EditEnded += _ => OnEnd_EditPenalty();
        return sign;
    }

    // The board is as tall as the screen, so the frame's widgets keep clear of its two ends, where the news is.
    private void MakeRoomForTheBoard()
    {
        Hud.Title.Hide();
        Hud.mObject_WndMsg.Y = 430;
        Hud.Result.Y = 210;
        Hud.mButton_Start.Scaled(0.62f).Y = -918;
    }

    /// <summary>
    /// The player list is read only in a network game; offline the lane gets a null nickname.
    /// </summary>
    private void ShowSeat(int seat)
    {
        var nickname = GameManager.IS_NETWORK ? GameManager.listPlayerInfo[seat].userInfo.nickname : null;
        Board.NameLane(seat, nickname, isOwn: seat == GameManager.USER_IDX);
        Board.Tokens[seat].Wear(Guest.AvatarOf(GameManager, seat));
    }
}
