/*
 * Builds the stadium and draws the race from the lanes. BuildField creates the views and controls,
 * so it has to run before anything else here. ShowStart puts the gauge and runners back to the
 * start, and ShowField then places each frame from the distances. A view also acts on the race:
 * its mud calls HitMud with its lane.
 */
using EightSeats.Framework;
using EightSeats.Ui;
using static EightSeats.Games.Sports.RunningTuning;

namespace EightSeats.Games.Sports;

// A stadium: the gauge hangs before the grandstand, and the two buttons lie on the grass under the lanes.
public sealed partial class Game_Action_Running
{
    private RunningLaneView[] views = [];
    private Venue venue = null!;
    private Gauge gauge = null!;
    private RunningTarget marker = null!;
    private SceneObject buttons = null!;
    private SceneObject mButton_Touch = null!;
    private Box jumpFace = null!;
    /// <summary>
    /// Until this time the marker and the others' names show; a change of seats sets it anew.
    /// </summary>
    private float m_fTime_RunningTarget;

    private Hare OwnRunner => views[GameManager.USER_IDX].Runner;

    /// <summary>
    /// The ground is 2500 + 2500 / 3.6, about 3194 units long: at the finish it has rolled by 2500
    /// while the runner has crossed another 694 pixels.
    /// </summary>
    protected override SceneObject BuildField() =>
        Group(
            new Venue("track", StartLineX, CourseUnits + CourseUnits / UnitsPerPixel, Slant).As(out venue),
            new Gauge().Scaled(0.8f).At(0, 392).As(out gauge),
            Group(Many(Venue.MAX_RUNNERS, lane => new RunningLaneView(lane, () => HitMud(lane)), out views)),
            new RunningTarget().As(out marker),
            Group(
                JumpButton().Named("Button_Jump").Silent().OnClick(OnButton_ActionJump).At(-290, 0),
                PushButton("bolt", Loc("Race_Run"), Tone.Mint, 560, 190).Named("Button_Run").Silent().At(220, 0),
                Icon("hand", 150).At(420, 70).With(new HintBlink()).As(out mButton_Touch)).At(0, -836).As(out buttons));

    protected override void Prepare() => ShowStart();

    // It fills with colour as the gate opens: a jump before then would be dropped.
    private Button JumpButton() =>
        Hotspot(420, 190,
            Slab(Tone.Steel, 420, 190),
            Slab(Tone.Sky, 420, 190).As(out jumpFace),
            Icon("arrow", 100).Turned(90).At(-130, 7),
            Headline(Loc("Race_Jump"), 56).Sized(250, 140).At(56, 7));

    private void ShowStart()
    {
        gauge.Point(0, MAX_ANSWERS, perSegment: GaugeMetres);
        // The countdown is added so that the marker lasts five seconds into the race; 0 lies in
        // the past and hides it.
        m_fTime_RunningTarget = IsInRound ? Time.Now + Rules.TIME_GAME_COUNTDOWN + MarkerSeconds : 0;
        foreach (var view in views)
            view.TakeMarks();
    }

    private void ShowField()
    {
        venue.Update_Background(GameManager.USER_IDX, OwnLane.m_fTotalDistance, m_nCurrRoomUsers);
        marker.Active = Time.Now < m_fTime_RunningTarget;
        for (var seat = 0; seat < views.Length; seat++)
        {
            var isNamed = marker.Active && seat != GameManager.USER_IDX;
            views[seat].Fit(m_nCurrRoomUsers);
            views[seat].Introduce(isNamed ? GameManager.listPlayerInfo[seat].userInfo.nickname : "");
            views[seat].Update_Runner(lanes[seat]);
        }

        marker.Follow(OwnRunner);
        buttons.Active = Phase is RoundPhase.Countdown or RoundPhase.Playing;
        mButton_Touch.Active = PlaySeconds < HintSeconds;
        // Halfway through the 0.9-second gate the face is half full; in the air or in mud it is
        // empty.
        jumpFace.FillAmount = OwnLane.IsRunning ? OwnLane.Readiness(Time.Now) : 0;
    }
}
