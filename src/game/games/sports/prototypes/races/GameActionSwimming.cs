using EightSeats.Ui;

namespace EightSeats.Games.Sports;

/// <summary>Dragging to and fro makes the strokes.</summary>
public sealed class GameActionSwimming : PrototypeRace
{
    /// <summary>Pixels of sideways travel for a stroke. A brisk wrist keeps up with the best of the others.</summary>
    private const float MAX_SWIPE_SWIM = 640;

    private const float HintSeconds = 3;

    private SceneObject hint = null!;

    /// <summary>Travel that has not made a stroke yet. It is kept from drag to drag.</summary>
    private float m_fPosDiff;

    protected override Caption Title => Loc("Swimming_Title");
    protected override Caption Tip => Loc("Swimming_Tip");
    protected override string Emblem => "races/hare#swim1@berry";
    protected override string Ground => "pool";
    protected override float UnitsPerSecond => 100;
    protected override int PointsPerStep => 100;
    protected override (string Clock, string Score) FirstTexts => ($"{TIME_GAME_LIMIT}:00", "P 0");

    protected override SceneObject BuildHint() =>
        Group(
            Icon("arrow", 150).Turned(180).Tinted(Tone.Sun.Light).At(-380, 0),
            Icon("hand", 150),
            Icon("arrow", 150).Tinted(Tone.Sun.Light).At(380, 0)).With(new HintBlink()).As(out hint);

    protected override void GameInit()
    {
        base.GameInit();

        // The first race is begun without the hints; every later one shows them with the start button.
        hint.Active = !IsOpening;
        PoseRacers();
    }

    protected override void ReadInput()
    {
        hint.Active = PlaySeconds < HintSeconds;
        if (!Input.PointerHeld)
            return;
        m_fPosDiff += Math.Abs(Input.PointerDelta.X);
        if (m_fPosDiff < MAX_SWIPE_SWIM)
            return;
        m_fPosDiff -= MAX_SWIPE_SWIM;
        Step();
        Sounds.Play("MP3_swing", "GameAction");
    }

    protected override void PoseRacers()
    {
        foreach (var racer in Racers)
            racer.Hare.Pose(HarePose.Swim, racer.Picture);
    }

    protected override void RaceEnds(bool finished) => Sounds.Play(finished ? "MP3_Success" : "MP3_Fail");
}
