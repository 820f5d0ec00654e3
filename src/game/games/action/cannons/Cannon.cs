using EightSeats.Ui;
using static EightSeats.Games.Arcade.CannonTuning;

namespace EightSeats.Games.Arcade;

/// <summary>The cannon and its balls. The barrel follows a swipe that is under way, and fires when it ends.</summary>
internal sealed class Cannon : SceneObject
{
    private const float ShotSeconds = 0.2f;
    private const float RecoilPixels = 38;
    private const float LeastAimPixels = 20;
    private const int SightDots = 5;

    private readonly CannonBall[] mButton_CannonBalls;
    private readonly SceneObject turret;
    private readonly SceneObject sight;
    private readonly Image barrel;
    private readonly Image flash;
    private readonly Image carriage;
    private readonly Animator recoil;
    private CannonTheme theme = CannonTheme.Meadow;
    private SwipeReader swipes = null!;

    public Cannon()
    {
        recoil = new Animator().Loop("idle", 1, _ => { }).Once("shot", ShotSeconds, Recoil, then: "idle");
        this.With(recoil).Holding(
            Group(Many(MAX_CANNON_BALLS, _ => new CannonBall(), out mButton_CannonBalls)),
            Group(
                Group(Many(SightDots, dot => Sprite("cannons/sight").Scaled(1 - dot * 0.1f).At(0, 260 + dot * 76), out _))
                    .Hidden().As(out sight),
                Sprite().At(0, 260).Hidden().As(out flash),
                Sprite().As(out barrel)).As(out turret),
            Sprite().At(0, -30).As(out carriage));
    }

    public void Dress(CannonTheme look)
    {
        theme = look;
        ShowBarrel("idle");
        carriage.Sprite = $"cannons/carriage#{look.Name}";
        flash.Sprite = $"cannons/flash#{look.Name}";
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
    }

    public void CeaseFire()
    {
        swipes.Cancel();
        sight.Hide();
        turret.Rotation = 0;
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
        recoil.SetTrigger("shot");
        carriage.Punch(1.08f);
        App.Get<Sounds>().Play(theme.ShotSound, SoundFolder);
    }

    private void Recoil(float progress)
    {
        ShowBarrel(progress < 0.5f ? "firing" : "idle");
        barrel.Y = -RecoilPixels * (1 - progress);
        flash.Active = progress < 1;
        flash.Scaled(0.6f + 0.7f * progress).Faded(1 - progress * progress);
    }

    private void ShowBarrel(string pose) => barrel.Sprite = $"cannons/barrel#{theme.Name}+{pose}";
}
