/*
 * Adds one obstacle per lane to a running race, with a jump or slide to get past it. ReadInput
 * turns presses into steps and a long enough swipe into a move with a number of frames to last.
 * PoseRacers places the hurdles by the player's own distance, then poses each runner; PoseOwn
 * spends the move's frames and checks for a trip. The other runners take no input and can't trip:
 * their pose follows from how near their hurdle is.
 */
using EightSeats.Ui;

namespace EightSeats.Games.Sports;

/// <summary>Every press is a step. A swipe up jumps and a swipe down slides; a runner who does neither is knocked down.</summary>
public sealed class GameActionHurdle : PrototypeRace
{
    private const float TIME_SWIPE_LIMIT = 0.125f;
    private const float SwipePixels = 32;
    private const int MoveFrames = 40;
    private const int RecoveryFrames = 30;
    private const int HintTouches = 16;
    private const float JumpHeight = 150;
    private const float KnockedDegrees = -65;

    /// <summary>How near an obstacle has to be to trip the player, and to make one of the others leap or duck.</summary>
    private const float TripPixels = 14;

    private const float DodgePixels = 100;

    private readonly Hurdle[] hurdles = [.. Enumerable.Range(0, Venue.MAX_RUNNERS).Select(lane => new Hurdle(lane))];
    private SceneObject mButton_GameTouch = null!;
    private SwipeReader swipes = null!;
    /// <summary>
    /// Means something only while moveFramesLeft is above 0.
    /// </summary>
    private HarePose move;
    private int moveFramesLeft;
    /// <summary>
    /// Calls of PoseOwn left before the runner is up again; 0 when on foot.
    /// </summary>
    private int m_nRunnerRotate;
    private int m_nTouchCount;

    internal Hurdle OwnHurdle => hurdles[OwnLane];

    protected override Caption Title => Loc("Hurdle_Title");
    protected override Caption Tip => Loc("Hurdle_Tip");
    protected override string Emblem => "races/hare#jump0@berry";
    protected override string Ground => "track";
    protected override float UnitsPerSecond => 60;
    protected override int PointsPerStep => 1000;

    protected override SceneObject BuildLane(int lane) => Group(hurdles[lane], base.BuildLane(lane));

    protected override SceneObject BuildHint() =>
        Group(Icon("hand", 140).At(-170, 0), Headline(Loc("Race_Run"), 80).Sized(380, 120).At(100, 0))
            .With(new HintBlink()).As(out mButton_GameTouch);

    protected override void GameInit()
    {
        base.GameInit();
        swipes = new SwipeReader(App);
        (moveFramesLeft, m_nRunnerRotate, m_nTouchCount) = (0, 0, 0);

        // The hint waits with the start button for every race but the first. It stays to the end of a race.
        mButton_GameTouch.Active = !IsOpening;
        foreach (var (lane, racer) in Racers.Index())
        {
            racer.Hare.Pose(HarePose.Ready);
            hurdles[lane].Raise();
        }
    }

    protected override void ReadInput()
    {
        if (Input.PointerDown)
        {
            // The press that begins a swipe counts as a step too.
            Step();
            Sounds.Play("MP3_run_run_01", "GameAction");
            m_nTouchCount++;
        }

        mButton_GameTouch.Active = m_nTouchCount < HintTouches;
        // A move needs 0.125 seconds and more than 32 pixels up or down; exactly 32 is ignored. A
        // new swipe replaces a move under way and starts its 40 frames afresh.
        if (swipes.Read() is not { Seconds: >= TIME_SWIPE_LIMIT, Delta.Y: > SwipePixels or < -SwipePixels } swipe)
            return;
        (move, moveFramesLeft) = (swipe.Delta.Y > 0 ? HarePose.Jump : HarePose.Slide, MoveFrames);
        Sounds.Play("MP3_run_jump_01", "GameAction");
    }

    protected override void PoseRacers()
    {
        for (var lane = 0; lane < Racers.Length; lane++)
        {
            hurdles[lane].Place(Own.m_fTotalDistance);
            if (lane == OwnLane)
                PoseOwn();
            else
                PoseOther(Racers[lane], hurdles[lane]);
        }
    }

    protected override void RaceEnds(bool finished)
    {
        // The race can end while the runner is down, and PoseOwn would no longer turn the picture
        // back.
        Own.Hare.Rotation = 0;
        Own.Hare.Pose(finished ? HarePose.Cheer : HarePose.Stuck);
        foreach (var hurdle in hurdles)
            hurdle.Hide();
    }

    private static HarePose WayPast(Hurdle hurdle) => hurdle.IsHigh ? HarePose.Slide : HarePose.Jump;

    private static void PoseMove(Racer racer, HarePose pose, float progress) =>
        racer.Hare.Pose(pose, racer.Picture, pose == HarePose.Jump ? Hare.Leap(progress, JumpHeight) : 0);

    private static void PoseOther(Racer racer, Hurdle hurdle)
    {
        // Runs from 0 to 1 as the runner goes from 100 pixels before the hurdle to 100 past it: 50
        // before gives 0.25 and level gives 0.5. Outside that span the runner simply runs.
        var progress = (racer.Hare.X - hurdle.X + DodgePixels) / (2 * DodgePixels);
        PoseMove(racer, progress is > 0 and < 1 ? WayPast(hurdle) : HarePose.Run, progress);
    }

    private void PoseOwn()
    {
        // The pose is chosen before the count drops, so a move lasts for all 40 calls, the last
        // one included.
        var pose = moveFramesLeft > 0 ? move : HarePose.Run;
        moveFramesLeft = Math.Max(0, moveFramesLeft - 1);
        // Only the right move helps: a jump at a high hurdle trips as surely as running does. A
        // hurdle already knocked is passed over.
        if (!OwnHurdle.IsKnocked && Math.Abs(OwnHurdle.X - Own.Hare.X) < TripPixels && pose != WayPast(OwnHurdle))
            Trip();

        // A trip in this same call is shown at once. Clearing moveFramesLeft drops any move begun
        // while the runner is down.
        if (m_nRunnerRotate > 0)
        {
            // The steps under way run out twice as fast while the runner is down.
            Own.Drain();
            (pose, moveFramesLeft) = (HarePose.Stuck, 0);
            // Of the 30 calls, 29 show the runner tilted; the last sets him upright, still in the
            // Stuck pose.
            Own.Hare.Rotation = --m_nRunnerRotate > 0 ? KnockedDegrees : 0;
        }

        // Here progress falls, from 39/40 on a move's first call to 0 on its last. Without the
        // cast the integer division would give 0 throughout.
        PoseMove(Own, pose, (float)moveFramesLeft / MoveFrames);
    }

    private void Trip()
    {
        m_nRunnerRotate = RecoveryFrames;
        OwnHurdle.Knock();
        Flourish.Hit(OwnHurdle.Position, 170);
        Sounds.Play("MP3_run_shock_01", "GameAction");
    }
}
