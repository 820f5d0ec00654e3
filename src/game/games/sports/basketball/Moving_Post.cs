using EightSeats.Ui;
using static EightSeats.Games.Sports.BasketballTuning;

namespace EightSeats.Games.Sports;

/// <summary>The hoop: it sways along the back wall, calls up the blocking hand, and is shut with a lid outside play.</summary>
internal sealed class Moving_Post : UiScript
{
    public const string ScoreCube = "ScoreCube";
    public const string GoalCube = "GoalCube";

    private const float EndMargin = 0.001f;
    private const float SwishSeconds = 0.6f;

    // Heights above the ring. A ball whose centre reaches the first volume is through the ring and cannot miss the second.
    private const float ScoreCubeHeight = -0.25f;
    private const float GoalCubeHeight = -0.9f;
    private const float LidHeight = 0.2f;
    private const float BoardHeight = 1.1f;

    private readonly Billboard board;
    private readonly Billboard back;
    private readonly Billboard front;
    private readonly Image boardFace;
    private readonly Image rim;
    private readonly Image net;
    private readonly Image fakeRing;
    private readonly Solid fakeWall;
    private readonly Volume scoreCube;
    private readonly Volume goalCube;
    private HoopStage stage = Stages[0];
    private float sway;
    private bool isMoving = true;
    private int handsShown;
    private float swish = 1;

    public Moving_Post(SphereWorld world, SpaceView view)
    {
        Ring = world.AddRing(RingRadius, wireRadius: 0.1f, bounce: 0.4f);

        // The lid slopes towards the player, so that nothing stays on it.
        var slope = Quaternion.CreateFromYawPitchRoll(0, -0.15f, 0);
        fakeWall = world.AddBox(new Volume(RingCentre, new Vector3(2 * RingRadius, 0.3f, 3)) { Turn = slope }, bounce: 0.4f);
        scoreCube = world.AddTrigger(new Volume(RingCentre, new Vector3(1.6f, 0.45f, 1.6f)) { Name = ScoreCube });
        goalCube = world.AddTrigger(new Volume(RingCentre, new Vector3(4, 0.6f, 4)) { Name = GoalCube });
        Hand = new BlockHandAni(world, view);

        board = view.Add(new Billboard { DepthBias = 1 }.With(this).Holding(Sprite().As(out boardFace)));
        back = view.Add(new Billboard { DepthBias = RingRadius }.Holding(Sprite("basketball/ring#back")));
        front = view.Add(new Billboard { DepthBias = -RingRadius }.Holding(
            Sprite("basketball/net").Pivoted(0.5f, 0.95f).As(out net),
            Sprite("basketball/ring#front").As(out rim),
            Sprite("basketball/ring#lid").PopsIn().As(out fakeRing)));
    }

    public Solid Ring { get; }
    public BlockHandAni Hand { get; }

    public bool IsOpen
    {
        set => fakeWall.Collides = fakeRing.Active = !value;
    }

    public void SetSpeed(int stageIndex)
    {
        // The sway goes on from where it is instead of jumping to where the new speed would have brought it.
        sway *= stage.Speed / Stages[stageIndex].Speed;
        (stage, handsShown) = (Stages[stageIndex], 0);
    }

    /// <summary>Where the ring will be after some seconds, unless it pauses.</summary>
    public float XAfter(float seconds) =>
        SwayDistance * MathF.Sin(stage.Speed * (sway + seconds * GameClock.StepsPerSecond * SwayStepPerFrame));

    public void CheckBlockHand()
    {
        if (Hand.IsPresent || handsShown >= stage.HandCount || !Random.Chance(stage.HandChance))
            return;
        handsShown++;
        Hand.PopUp(Ring.Position.X + Random.Range(-1, 2) * BlockHandPosX);
    }

    public void Swish() => swish = 0;

    public void Rattle()
    {
        rim.Punch(1.08f);
        net.Shake(8);
    }

    protected override void Update()
    {
        if (isMoving)
            sway += SwayStepPerFrame;
        var offset = XAfter(0);
        if (Math.Abs(offset) > SwayDistance - EndMargin && Random.Chance(stage.StopChance))
        {
            isMoving = false;
            After(stage.StopSeconds, InvokeIsMoveOn);
        }

        MoveTo(RingCentre with { X = offset });
        WaveNet();
    }

    private void InvokeIsMoveOn() => isMoving = true;

    private void MoveTo(Vector3 centre)
    {
        Ring.Position = back.Place = front.Place = centre;
        board.Place = new Vector3(centre.X, centre.Y + BoardHeight, Cage.BackZ);
        fakeWall.Position = centre + Vector3.UnitY * LidHeight;
        scoreCube.Centre = centre + Vector3.UnitY * ScoreCubeHeight;
        goalCube.Centre = centre + Vector3.UnitY * GoalCubeHeight;
    }

    // The net stirs in the air; a goal drags it down, and it springs back.
    private void WaveNet()
    {
        swish = Math.Min(1, swish + Time.Delta / SwishSeconds);
        var pull = (1 - swish) * MathF.Sin(swish * 3 * MathF.PI);
        net.Scale = new Vector2(1 - 0.08f * pull, 1 + 0.5f * pull);
        net.Rotation = 2 * MathF.Sin(Time.Now * 3) + 4 * pull;
        boardFace.Sprite = swish < 1 ? "basketball/board#lit@sun" : "basketball/board@berry";
    }
}
