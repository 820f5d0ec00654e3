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

    /// <summary>A lane wider than this has a larger runner, up to <see cref="LargestScale"/>.</summary>
    private const float PlainPitch = 155;

    private const float LargestScale = 1.9f;

    private readonly int seat;
    private readonly SceneObject feet;
    private readonly SceneObject mud;
    private readonly Image[] patches;
    private readonly Text nickname;
    private readonly Image cloud;
    private bool m_bSoundRunner;

    /// <param name="hitMud">Called when the runner's feet reach a patch.</param>
    public RunningLaneView(int seat, Action hitMud)
    {
        this.seat = seat;
        Runner = new Hare(seat).Holding(
            Sprite("races/mud#cloud").At(0, 16).Scaled(0.8f).Pulsing(0.12f, 0.3f).Hidden().As(out cloud));
        feet = Group(Runner).Named($"Runner_{seat:00}").With(Feeler(width: 30));
        patches = [.. MudAt.Select(_ => Sprite("races/mud"))];
        this.Holding(
            Group(MudAt.Zip(patches, Patch)).As(out mud),
            feet.Holding(Headline("", 40).AlignLeft().Sized(360, 60).As(out nickname)));

        SceneObject Patch(float distance, Image picture) => Group(picture).At(distance + distance / UnitsPerPixel, 14)
            .With(Feeler(width: 70)).With(new GameActionRunningPlayer(feet, hitMud));
    }

    public Hare Runner { get; }

    /// <summary>Takes its share of the track. Only the pictures grow: the mud is as long for two as for eight.</summary>
    public void Fit(int racers)
    {
        Active = seat < racers;
        Runner.Scale = new Vector2(Math.Clamp(Venue.LanePitch(racers) / PlainPitch, 1, LargestScale));
        foreach (var patch in patches)
            patch.Scale = Vector2.SquareRoot(Runner.Scale);
        Y = Venue.LaneY(seat, racers);
        X = StartLineX + Slant * (Venue.MiddleY - Y) - Runner.Front.X;
    }

    /// <summary>Says whose runner it is; an empty name says nothing.</summary>
    public void Introduce(string name) => (nickname.Value, nickname.LocalPosition) = (name, Runner.Front + new Vector2(230, 0));

    public void Update_Runner(RunningLane lane)
    {
        mud.X = -lane.m_fTotalDistance;
        feet.X = lane.m_fTotalDistance / UnitsPerPixel;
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
