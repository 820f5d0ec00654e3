/*
 * Turns the pointer into throws and the balls' reports into score. Each frame of play, UpdatePlay
 * may take a ball into the hand, drags it, and throws it when a swipe ends. The ball then flies by
 * itself and reports a goal or a miss to Game_Combo. At most one ball is held, and Prepare must
 * make the swipe reader before play.
 */
using EightSeats.Framework;
using static EightSeats.Games.Sports.BasketballTuning;

namespace EightSeats.Games.Sports;

/// <summary>Four balls to flick at a swaying hoop. Goals in a row earn bonuses and set the next ball on fire.</summary>
public sealed partial class Game_Action_Basketball : GamesBall
{
    private SwipeReader swipes = null!;
    private Basketball? held;
    private float goldUntil;

    internal bool IsGoldPeriod => Time.Now < goldUntil;

    /// <summary>
    /// Filled in on first use and then kept; the copy leaves the shared rules with their
    /// unformatted tip.
    /// </summary>
    protected internal override RoundRules Rules => field ??= BasketballTuning.Rules with
    {
        Tip = string.Format(LocalizeManager.GetString(BasketballTuning.Rules.Tip.Value), GoalScore, Combo5, Combo10),
    };

    /// <summary>A ball has dropped through the net, or has come down without.</summary>
    internal void Game_Combo(bool goal, bool isDouble)
    {
        // A ball still in the air when play ends may report later, and must change neither score
        // nor combo.
        if (!IsPlaying)
            return;
        if (!goal)
        {
            BreakCombo();
            stFireball_BG.Hide();
            return;
        }

        // The ring lives in the court's space, so it goes through the screen to reach the
        // coordinates of the sparks and the score.
        var ring = Design.ScreenToWorld(Camera.WorldToScreen(Hoop.Ring.Position));
        // A ball keeps the look it was thrown with, so a gold one earns 2000 even if the gold
        // period ends during its flight.
        Gain(isDouble ? 2 * GoalScore : GoalScore, ring + Vector2.UnitY);
        Flourish.Sparks(ring);
        Hoop.Swish();
        Crowd.Cheer();
        Sounds.Play("MP3_goal_70", SoundFolder);
        if (CountCombo())
            Sounds.Play("MP3_combo", SoundFolder);
    }

    protected override void Prepare()
    {
        swipes = new SwipeReader(App);
        Ball_Init();
    }

    protected override void ShowStage() => court.Sprite = m_STAGE switch
    {
        < 2 => "basketball/court#park@sky",
        < 4 => "basketball/court#sunset@mint",
        _ => "basketball/court#arena@grape",
    };

    protected override void GameStart()
    {
        Sounds.Play("MP3_buzzer", SoundFolder);
        Hoop.SetSpeed(m_STAGE);
        locker.SetBool(LockerIsOpen, true);
    }

    /// <summary>
    /// The lid stays on the hoop until play itself begins, later than the grille's opening.
    /// </summary>
    protected override void PlayBegins() => Hoop.IsOpen = true;

    protected override void UpdatePlay()
    {
        // Gold needs 5 seconds to run in full, so in a round of 20 the offer goes once more than
        // 15 have passed.
        if (Rules.TIME_GAME_LIMIT - PlaySeconds < GoldSeconds)
            Hud.SkillItem.Withdraw();

        var swipe = swipes.Read();
        if (Input.PointerDown && swipes.From is { } pressed)
            Press(pressed);
        // Dragging comes before the throw, because the ball's last position sets its height and
        // its sideways impulse.
        held?.Drag(Input.PointerPosition);
        Input.IsOverHandle = (held ?? BallAt(Input.PointerPosition)) != null;
        if (swipe == null)
            return;
        held?.Throw(swipe.Value);
        held = null;
    }

    protected override void SetSkill() => goldUntil = Time.Now + GoldSeconds;

    protected override void GameOver()
    {
        base.GameOver();
        swipes.Cancel();
        // The ball is let go without Throw, so it gets no impulse and counts as no miss.
        held?.Sphere.IsHeld = false;
        held = null;
        Hoop.IsOpen = false;
        stFireball_BG.Hide();
        locker.SetBool(LockerIsOpen, false);
    }

    protected override void GameResult() => Ball_Init();

    private void Ball_Init()
    {
        foreach (var (ball, x) in Balls.Zip(RackX))
            ball.PutOnRack(x);
    }

    private Basketball? BallAt(Vector2 pointer)
    {
        // Only the sphere picked is considered: if it is flying or too deep, the press takes
        // nothing, even with another ball behind it.
        var picked = Camera.Pick(pointer, world.Spheres);
        for (var i = 0; i < Balls.Count; i++)
        {
            if (Balls[i].Sphere == picked && Balls[i].IsInReach)
                return Balls[i];
        }

        return null;
    }

    private void Press(Vector2 pointer)
    {
        held = BallAt(pointer);
        held?.Grab(pointer);
        // Fire depends on the combo at the moment of the grab, so a goal scored later does not
        // light a ball already in the hand.
        if (held != null && nMyCombo >= HalfRun)
            UnsetFireballOverlap(held);
    }

    // Only one ball burns at a time.
    private void UnsetFireballOverlap(Basketball burning)
    {
        stFireball_BG.Show();
        foreach (var ball in Balls)
            ball.IsOnFire = ball == burning;
    }
}
