using EightSeats.Ui;
using static EightSeats.Games.Arcade.CannonTuning;

namespace EightSeats.Games.Arcade;

/// <summary>The cannon and its balls. The barrel follows a swipe that is under way, and fires when it ends.</summary>
internal sealed class Cannon : SceneObject
{
    /// <summary>A shot lasts this many frames, two for each pose, and ends on the pose at rest.</summary>
    private const int ShotFrames = 12;

    private const float LeastAimPixels = 20;
    private const int SightDots = 5;

    private readonly bool restsHidden;
    private readonly CannonBall[] mButton_CannonBalls;
    private readonly SceneObject turret;
    private readonly SceneObject sight;
    private readonly Image restingBarrel;
    private readonly Image carriage;
    private CannonTheme theme = CannonTheme.Meadow;
    private SwipeReader swipes = null!;

    /// <param name="restsHidden">
    /// The barrel in its firing poses is put away between shots. The body's own barrel at rest stands in its place then.
    /// </param>
    public Cannon(bool restsHidden)
    {
        this.restsHidden = restsHidden;
        this.Holding(
            Group(Many(MAX_CANNON_BALLS, _ => new CannonBall(), out mButton_CannonBalls)),
            Group(
                Group(Many(SightDots, dot => Sprite("cannons/sight").Scaled(1 - dot * 0.1f).At(0, 260 + dot * 76), out _))
                    .Hidden().As(out sight),
                Sprite().As(out restingBarrel),
                Sprite().As(out Image picture)).As(out turret),
            Sprite().At(0, -30).As(out carriage));
        mImage_Cannon = picture;
        Rest();
    }

    /// <summary>The barrel in the poses of a shot: 1 to 5 as it fires and settles, 0 at rest.</summary>
    public Image mImage_Cannon { get; }

    /// <summary>0 at rest; counts the frames of a shot from 1.</summary>
    public int m_nFrameCannon { get; private set; }

    public void Dress(CannonTheme look)
    {
        theme = look;
        carriage.Sprite = $"cannons/carriage#{look.Name}";
        restingBarrel.Sprite = BarrelIn(pose: 0);
        mImage_Cannon.Sprite = BarrelIn(m_nFrameCannon / 2);
        foreach (var ball in mButton_CannonBalls)
            ball.Sprite = $"cannons/ball#{look.Name}";
    }

    /// <summary>One frame of play.</summary>
    public void FollowPointer()
    {
        if (swipes.Read() is { } swipe && StartsLowEnough(swipe.From))
            Fire(swipe);

        var drag = swipes.From is { } from && StartsLowEnough(from) ? App.Input.PointerPosition - from : Vector2.Zero;
        sight.Active = drag.Length() >= LeastAimPixels && IsSteepEnough(drag);
        if (sight.Active)
            Aim(drag);
        StepShot();
    }

    public void CeaseFire()
    {
        swipes.Cancel();
        sight.Hide();
        turret.Rotation = 0;
        Rest();
        foreach (var ball in mButton_CannonBalls)
            ball.Hide();
    }

    protected override void OnJoinScene() => swipes = new SwipeReader(App);

    private static bool StartsLowEnough(Vector2 press) => press.Y <= Design.Height / 2;

    private static bool IsSteepEnough(Vector2 way) => Math.Abs(way.X) < Math.Abs(2 * way.Y);

    private void Aim(Vector2 way) => turret.Rotation = Angles.Of(way) - 90;

    private void Fire(Swipe swipe)
    {
        if (swipe.Seconds < TIME_SWIPE_LIMIT || !IsSteepEnough(swipe.Delta)
            || Array.Find(mButton_CannonBalls, ball => !ball.Active) is not { } free)
        {
            turret.Shake(10);
            return;
        }

        Aim(swipe.Delta);
        free.Launch(Position, swipe.Delta / swipe.Seconds * mfBallForceWeight);
        m_nFrameCannon = 1;
        mImage_Cannon.Show();
        carriage.Punch(1.08f);
        App.Get<Sounds>().Play(theme.ShotSound, SoundFolder);
    }

    // The frame that wraps round to 0 still shows the pose at rest. A cannon that rests hidden puts it away on the next.
    private void StepShot()
    {
        if (m_nFrameCannon > 0)
        {
            m_nFrameCannon = (m_nFrameCannon + 1) % ShotFrames;
            mImage_Cannon.Sprite = BarrelIn(m_nFrameCannon / 2);
        }
        else if (restsHidden)
        {
            mImage_Cannon.Hide();
        }

        restingBarrel.Active = !mImage_Cannon.Active;
    }

    private void Rest()
    {
        m_nFrameCannon = 0;
        mImage_Cannon.Sprite = BarrelIn(pose: 0);
        mImage_Cannon.Active = !restsHidden;
        restingBarrel.Active = restsHidden;
    }

    private string BarrelIn(int pose) => $"cannons/barrel#{theme.Name}+{(pose == 0 ? "idle" : $"shot{pose}")}";
}
