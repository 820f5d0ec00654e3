using EightSeats.Ui;
using static EightSeats.Games.Sports.BasketballTuning;

namespace EightSeats.Games.Sports;

/// <summary>One of the four balls: how it is held and thrown, what it meets on its way, and how it looks.</summary>
internal sealed class Basketball : UiScript
{
    /// <summary>The share of its sideways and forward speed that the net leaves a ball.</summary>
    private const float NetGive = 0.1f;

    private static readonly ParticleStyle Flames = new("basketball/flame@sun", "basketball/flame@coral")
    {
        Speed = (60, 260),
        Direction = (50, 130),
        LifeSeconds = (0.25f, 0.45f),
        Width = (60, 110),
        Spin = 0,
        EndScale = 0.2f,
    };

    private readonly Game_Action_Basketball game;
    private readonly Moving_Post hoop;
    private readonly Billboard figure;
    private readonly Billboard shadow;
    private readonly Image skin;
    private readonly Image blaze;
    private readonly Particles trail = new(Flames);
    private float grabDepth;
    private Vector3 grabOffset;
    private bool fireHasSounded;
    private bool asksForHand;
    private bool bGoalin;
    private bool isGoal;

    public Basketball(Game_Action_Basketball game, Moving_Post hoop, SphereWorld world, SpaceView view)
    {
        (this.game, this.hoop) = (game, hoop);
        Sphere = world.AddSphere(BallRadius);
        Sphere.Entered += OnEnter;
        Sphere.Collided += OnCollision;
        shadow = view.Add(new Billboard { DepthBias = 2 * Cage.BackZ }.Holding(Sprite("basketball/shadow")));
        figure = view.Add(new Billboard().With(this).Holding(
            trail,
            Sprite("basketball/flame@coral").Sized(230).At(0, 38).Pulsing(0.08f, 0.2f).Hidden().As(out blaze),
            Sprite().As(out skin),
            Sprite("basketball/ball#shine")));
    }

    public Sphere Sphere { get; }

    /// <summary>From a throw until the ball is back on the floor.</summary>
    public bool bIsFly { get; private set; }

    /// <summary>It follows the gold period, except that a ball in the air stays as it was thrown.</summary>
    public bool LooksGold { get; private set; }

    public bool IsOnFire
    {
        get => blaze.Active;
        set => blaze.Active = value;
    }

    public bool IsInReach => !bIsFly && Camera.DepthOf(Sphere.Position) <= ReachDepth;

    public void PutOnRack(float x)
    {
        (Sphere.IsHeld, Sphere.Position) = (false, new Vector3(x, Cage.RackHeight, 0));
        (bIsFly, bGoalin, IsOnFire) = (false, false, false);
    }

    public void Grab(Vector2 pointer)
    {
        grabDepth = Camera.DepthOf(Sphere.Position);
        grabOffset = Sphere.Position - Camera.ScreenToWorld(pointer, grabDepth);
        (Sphere.IsHeld, fireHasSounded) = (true, false);
        skin.Punch(1.12f);
    }

    public void Drag(Vector2 pointer)
    {
        var at = Camera.ScreenToWorld(pointer, grabDepth) + grabOffset;
        var side = Cage.NearHalfWidth - BallRadius;
        var lowest = Math.Min(Cage.FloorAt(at.Z) + BallRadius, ReleaseHeight);
        Sphere.Position = new Vector3(Math.Clamp(at.X, -side, side), Math.Clamp(at.Y, lowest, ReleaseHeight), at.Z);
        if (!IsOnFire || fireHasSounded)
            return;
        fireHasSounded = true;
        PlaySfx("Fireball");
    }

    /// <summary>
    /// Only the swipe's speed counts. The ball is aimed by where it is let go, and flies on outwards. A ball that was
    /// swiped but too slowly drops from the hand, and lands as a miss.
    /// </summary>
    public void Throw(Swipe swipe)
    {
        Sphere.IsHeld = false;
        PlaySfx("shoot_02");
        (asksForHand, isGoal) = (true, false);
        bIsFly = swipe.Delta.Length() > LeastSwipePixels;
        if (PowerOf(swipe.Delta.Length() / swipe.Seconds) is { } power)
        {
            Sphere.AddImpulse(new Vector3(Sphere.Position.X, power.Y, power.Z));
            Sphere.Spin = new Vector3(-Backspin, 0, 0);
        }
        else if (bIsFly && Cage.HasLanded(Sphere.Position))
        {
            Land();
        }
    }

    protected override void LateUpdate()
    {
        var at = figure.Place = Sphere.Position;
        shadow.Place = at with { Y = Cage.FloorAt(at.Z) };
        shadow.Alpha = 1 / (1 + (at.Y - shadow.Place.Y) / 4);
        if (!bIsFly)
            LooksGold = game.IsGoldPeriod;
        skin.Sprite = LooksGold ? "basketball/ball#default+gold@sun" : "basketball/ball@coral";
        skin.Rotation += float.RadiansToDegrees(-Sphere.Spin.X - Sphere.Velocity.X / BallRadius) * Time.Delta;
        if (IsOnFire && Time.Frame % 2 == 0)
            trail.Burst(1);
    }

    // The strongest row that the swipe is faster than. The first row is never thrown: its speed only marks where the table starts.
    private static ThrowPower? PowerOf(float speed)
    {
        for (var row = Powers.Count - 1; row >= 1; row--)
        {
            if (speed > Powers[row].Input)
                return Powers[row];
        }

        return null;
    }

    private void OnEnter(Volume volume)
    {
        if (!bIsFly)
            return;
        IsOnFire = false;
        switch (volume.Name)
        {
            case Cage.Wall:
                Land();
                break;
            case Cage.BlockHandTrigger when asksForHand && game.IsPlaying:
                // A throw has two tries at calling up a hand.
                asksForHand = false;
                hoop.CheckBlockHand();
                hoop.CheckBlockHand();
                break;
            case Moving_Post.ScoreCube:
                bGoalin = true;
                Sphere.Velocity *= new Vector3(NetGive, 0.6f, NetGive);
                break;
            case Moving_Post.GoalCube when bGoalin:
                (bGoalin, isGoal) = (false, true);
                game.Game_Combo(goal: true, LooksGold);
                break;
        }
    }

    private void Land()
    {
        bIsFly = false;
        PlaySfx("bouncing_03");
        if (!isGoal)
            game.Game_Combo(goal: false, isDouble: false);
    }

    private void OnCollision(Solid other)
    {
        if (other == hoop.Ring)
            hoop.Rattle();
        else if (other == hoop.Hand.Solid)
            hoop.Hand.Swat(Sphere);
    }

    // Through the pool, so that one ball's sound does not cut off another's.
    private void PlaySfx(string clip) => App.Find<SoundManager>()?.PlaySfx(clip);
}
