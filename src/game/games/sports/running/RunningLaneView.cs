using EightSeats.Ui;
using static EightSeats.Games.Sports.RunningTuning;

namespace EightSeats.Games.Sports;

/// <summary>A lane as it is seen: its runner, and its mud, which comes towards the runner at the runner's own pace.</summary>
internal sealed class RunningLaneView : SceneObject
{
    public const int CycleFrames = 36;

    private const int CheerFrom = 72;
    private const int CheerEveryFrames = 360;
    private const float JumpHeight = 110;

    private readonly float startX;
    private readonly SceneObject mud;
    private readonly Image cloud;
    private bool m_bSoundRunner;

    /// <param name="hitMud">Called when the runner's feet reach a patch.</param>
    public RunningLaneView(int lane, Action hitMud)
    {
        startX = StartX + Stagger * lane;
        Runner = new Hare(lane).Named($"Runner_{lane:00}").At(startX, Venue.LaneY(lane)).With(Feeler(width: 30));
        this.Holding(
            Group(MudAt.Select(Patch)).At(0, Runner.Y).As(out mud),
            Runner.Holding(Sprite("races/mud#cloud").At(0, 16).Scaled(0.8f).Pulsing(0.12f, 0.3f).Hidden().As(out cloud)));

        Image Patch(float distance) => Sprite("races/mud").At(startX + distance + distance / UnitsPerPixel, 14)
            .With(Feeler(width: 70)).With(new GameActionRunningPlayer(Runner, hitMud));
    }

    public Hare Runner { get; }

    public void Update_Runner(RunningLane lane)
    {
        mud.X = -lane.m_fTotalDistance;
        Runner.X = startX + lane.m_fTotalDistance / UnitsPerPixel;
    }

    public void TakeMarks()
    {
        Runner.Pose(HarePose.Ready);
        cloud.Hide();
    }

    public void Animate(RunningLane lane, bool leads)
    {
        cloud.Active = lane.m_nRunningMode == RunningMode.InMud;
        if (lane.IsRunning)
        {
            Run(lane, leads);
            return;
        }

        m_bSoundRunner = false;
        if (cloud.Active)
            Runner.Pose(HarePose.Stuck, lift: 5 * MathF.Sin(lane.m_nRunnerFrame / 4f));
        else
            Runner.Pose(HarePose.Jump, lift: Hare.Leap((float)lane.m_nRunnerFrame / RunningLane.SpellFrames, JumpHeight));
    }

    private static Body Feeler(float width) => new(Collider.Box(width, 40)) { Kind = BodyKind.Kinematic, IsTrigger = true };

    // Only the leader's counter runs on far enough for a cheer.
    private void Run(RunningLane lane, bool leads)
    {
        if (lane.m_nRunnerFrame >= (leads ? CheerEveryFrames : CycleFrames))
        {
            lane.m_nRunnerFrame = 0;
            m_bSoundRunner &= !leads;
        }

        var cheers = lane.m_nRunnerFrame is >= CheerFrom and < CheerFrom + CycleFrames;
        if (cheers && !m_bSoundRunner)
            App.Get<Sounds>().Play("MP3_run_melong", "GameAction");
        m_bSoundRunner |= cheers;
        var pose = cheers || lane.m_fTotalDistance >= CourseUnits ? HarePose.Cheer : HarePose.Run;
        Runner.Pose(pose, lane.m_nRunnerFrame * Hare.CyclePictures / CycleFrames);
    }
}

/// <summary>A patch of mud, waiting for the runner of its lane.</summary>
internal sealed class GameActionRunningPlayer(SceneObject runner, Action hitMud) : Component
{
    protected override void Awake() => Object.GetComponent<Body>()!.TriggerEntered += other =>
    {
        if (other == runner)
            hitMud();
    };
}
