/*
 * Runs the baseball round from a single clock that UpdatePlay advances each frame. Throw picks a
 * pitch and sets the clock to 0; Touch records where the held button is and how far that is from
 * the ball; Judge turns a release, or a ball let past, into a home run, a hit or a strike. Each
 * outcome clears OpenPitch, so a pitch is decided once. The clock then runs on through the wind-up
 * and the clearing of the sign to the next Throw.
 */
using EightSeats.Framework;
using EightSeats.Services;
using EightSeats.Ui;
using static EightSeats.Games.Sports.BaseballTuning;

namespace EightSeats.Games.Sports;

/// <summary>A pitch comes every second and a half. Letting go of the button on the ball, as it arrives, hits it.</summary>
public sealed partial class Game_Action_Baseball : GamesBall
{
    private const int HomeRunVibrationMilliseconds = 250;

    private float ButtonTimer2;
    private bool hasSwung;

    /// <summary>Where the button was last held, in world units; null when that was outside the strike zone.</summary>
    private Vector2? MousePosition;

    /// <summary>
    /// Set by the last Touch inside the zone, so a release is judged by that moment's distance and
    /// not measured anew.
    /// </summary>
    private float objectDistance;

    /// <summary>The pitch that is on its way; null once it is decided.</summary>
    internal Pitch? OpenPitch { get; private set; }

    /// <summary>Seconds since the last pitch was thrown.</summary>
    internal float PitchClock { get; private set; }

    protected internal override RoundRules Rules => BaseballTuning.Rules;

    protected override void GameStart() => Sounds.Play("MP3_fanfare", SoundFolder);

    /// <summary>
    /// No pitch is open yet, so the first one comes after a full ResetTime, with the wind-up before
    /// it.
    /// </summary>
    protected override void PlayBegins() => PitchClock = 0;

    protected override void UpdatePlay()
    {
        PitchClock += Time.Delta;
        // Touch goes before Judge so that a pitch is judged on the newest position.
        if (Input.PointerHeld)
            Touch();
        if (OpenPitch is { } pitch)
            Judge(pitch);
        if (PitchClock > PitcherTime)
            BallPitcher.WindUp();
        if (PitchClock > ElectricSignTime)
            MainElectricSign.Clear();
        if (PitchClock > ResetTime)
            Throw();

        // This timer runs freely and is not started by a swing, so swings are allowed again on a
        // steady beat.
        ButtonTimer2 += Time.Delta;
        if (ButtonTimer2 > ButtonTimer)
            (ButtonTimer2, hasSwung) = (0, false);
    }

    protected override void GameOver()
    {
        base.GameOver();
        InItBaseball();
        BallPitcher.Rest();
        // Brings the batter back if the round ends during a cut-in.
        ShowCutIn(false);
    }

    private void InItBaseball()
    {
        (OpenPitch, MousePosition) = (null, null);
        ThrowBaseball.Hide();
        MainElectricSign.Clear();
        MainCharacter.Face = Batter.Mood.Ready;
        Circle.Hide();
        StrikeCircle.Hide();
    }

    private void Throw()
    {
        // Has to come first, because it clears the OpenPitch that is set next.
        InItBaseball();
        (OpenPitch, PitchClock) = (Random.Pick(Pitch.Kinds), 0);
        BallPitcher.Throw();
        mSceneObject_RandomBallPath.Wander();
    }

    private void Touch()
    {
        var touch = Input.PointerWorld;
        // The clock is below 0 for a while after a special home run, and touches are ignored until
        // it has passed 0.
        Circle.Active = PitchClock > 0 && touch.Y > ZoneBottom && Input.Hovered == null;
        MousePosition = Circle.Active ? touch : null;
        if (!Circle.Active)
            return;

        Circle.Position = touch;
        Circle.Sprite = StrikeCircle.Active ? "baseball/marker#touch@berry" : "baseball/marker#touch@sky";
        objectDistance = OpenPitch?.DistanceTo(touch, PitchClock) ?? float.MaxValue;
        if (hasSwung)
            return;
        hasSwung = true;
        MainCharacter.Swing(touch.Y);
        Sounds.Play("MP3_swing", SoundFolder);
    }

    private void Judge(Pitch pitch)
    {
        ThrowBaseball.Follow(pitch, PitchClock);
        // A ball let past breaks the run without counting towards the next. A release before
        // MinHitTime decides nothing, and the pitch stays open for another try.
        if (PitchClock > StrikeTime)
        {
            Strike(pitch);
        }
        else if (PitchClock is > MinHitTime and < MaxHitTime && Input.PointerUp && MousePosition is { } touch)
        {
            MainCharacter.Connect(touch.Y);
            // The narrower limit is tested first. A touch 2 world units off the ball measures
            // about 2.2, which is over 1 but under 5: a hit.
            if (objectDistance < HomerunDistance)
                HomeRun(pitch, touch);
            else if (objectDistance < HitDistance)
                Hit(pitch, touch);
            else
                Strike(pitch);

            // Even a swing that missed is the first of the next run.
            CountCombo();
        }
    }

    private void HomeRun(Pitch pitch, Vector2 touch)
    {
        Bat(pitch, pitch.IsSpecial ? SpecialHomeRunScore : HomeRunScore, BattedBall.HomeRun(touch));
        App.Get<Vibration>().Vibrate(HomeRunVibrationMilliseconds);
        MainElectricSign.Announce(Loc("Baseball_HomeRun"), Tone.Sun);
        Flourish.Confetti(MainElectricSign.Position, count: 24);
        Crowd.Cheer();
        Sounds.Play(pitch.IsSpecial ? "MP3_specialhomerun" : "MP3_homerun", SoundFolder);
        if (!pitch.IsSpecial)
            return;
        Sounds.Play("MP3_cheer", SoundFolder);
        // Must follow Bat, which reads the clock to find the ball. Contact at 0.9 puts it back to
        // -0.6, so the next pitch is 2.1 seconds away instead of 0.6.
        PitchClock -= EffectDelayTime;
        ShowCutIn(true);
        After(EffectDelayTime, () => ShowCutIn(false));
    }

    private void ShowCutIn(bool shown) => (cutIn.Active, MainCharacter.Active) = (shown, !shown);

    private void Hit(Pitch pitch, Vector2 touch)
    {
        Bat(pitch, pitch.IsSpecial ? SpecialHitScore : HitScore, BattedBall.Hit(touch));
        MainElectricSign.Announce(Loc("Baseball_Hit"), Tone.Mint);
        Sounds.Play("MP3_hit", SoundFolder);
    }

    private void Bat(Pitch pitch, int points, BattedBall.Flight flight)
    {
        // Taken in field pixels, which the flight uses as they are; the effects below need world
        // units, hence the division.
        var met = pitch.BallAt(PitchClock);
        OpenPitch = null;
        ThrowBaseball.Hide();
        Hitball.Fly(met, flight);
        MainCharacter.Face = Batter.Mood.Happy;
        Flourish.Hit(met / Design.PixelsPerUnit);
        Gain(points, (met + new Vector2(190, 40)) / Design.PixelsPerUnit);
    }

    private void Strike(Pitch pitch)
    {
        OpenPitch = null;
        ThrowBaseball.Hide();
        StrikeCircle.At(pitch.BallPosition).Show();
        MainElectricSign.Announce(Loc("Baseball_Strike"), Tone.Berry);
        MainCharacter.Face = Batter.Mood.Sad;
        BallPitcher.Gloat();
        // After a missed swing, Judge then counts 1 on top of this 0.
        BreakCombo();
        Sounds.Play("MP3_strike", SoundFolder);
    }
}
