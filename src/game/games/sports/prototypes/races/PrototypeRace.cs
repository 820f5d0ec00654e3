using EightSeats.Framework;

namespace EightSeats.Games.Sports;

/// <summary>A hundred metres against seven who race by themselves. It ends at the player's finish, or with the clock.</summary>
public abstract class PrototypeRace : Prototype
{
    private const float CourseUnits = 3000;
    private const int CourseMetres = 100;

    /// <summary>Seconds between the others' steps.</summary>
    private const float TIME_TICK_BROADCAST = 1;

    private const int FewestSteps = 2;
    private const int MostSteps = 7;

    /// <summary>From a racer's feet to the line at its nose.</summary>
    private const float LineAhead = 60;

    private const float MarkerSeconds = 2;

    private Venue venue = null!;
    private Gauge gauge = null!;
    private RunningTarget marker = null!;
    private float m_fTime_Broadcast;
    private int shownMetres;

    internal Racer[] Racers { get; } = [.. Enumerable.Range(0, Venue.MAX_RUNNERS).Select(lane => new Racer(lane))];
    internal Racer Own => Racers[OwnLane];

    private int OwnMetres => (int)(Own.m_fTotalDistance / CourseUnits * CourseMetres);

    protected int OwnLane => GameManager.nIndex - 1;

    protected override bool OffersStartWithTip => true;

    /// <summary>"track" or "pool".</summary>
    protected abstract string Ground { get; }

    /// <summary>The pace without any steps.</summary>
    protected abstract float UnitsPerSecond { get; }

    protected abstract int PointsPerStep { get; }

    /// <summary>What shows how to play, at the foot of the screen.</summary>
    protected abstract SceneObject BuildHint();

    protected virtual SceneObject BuildLane(int lane) => Racers[lane].Hare;

    protected abstract void ReadInput();

    /// <summary>Every frame of the race, once everyone has moved.</summary>
    protected abstract void PoseRacers();

    protected virtual void RaceEnds(bool finished)
    {
    }

    /// <summary>Credits the player with a step.</summary>
    protected void Step()
    {
        m_fScore_Total += PointsPerStep;
        Own.Update_Running(1);
        Own.Hare.Kick();
    }

    protected sealed override SceneObject BuildField(Box clock, Box score) =>
        Group(
            new Venue(Ground, Racer.StartX + LineAhead, CourseUnits + CourseUnits / Racer.UnitsPerPixel).As(out venue),
            Group(Enumerable.Range(0, Racers.Length).Select(BuildLane)),
            new RunningTarget().As(out marker),
            clock.At(-355, 700),
            new Gauge().Scaled(0.85f).At(0, 690).As(out gauge),
            score.At(355, 700),
            BuildHint().At(0, -830));

    protected override void GameInit()
    {
        (m_fTime_Broadcast, shownMetres) = (TIME_TICK_BROADCAST, -1);
        ShowTime(TIME_GAME_LIMIT);
        foreach (var racer in Racers)
            racer.Reset(Random.Range(0, Racer.CycleFrames));
        marker.Show();
        ShowProgress();
    }

    protected sealed override void LateUpdate() => marker.Follow(Own.Hare);

    protected sealed override void UpdatePlay()
    {
        if (PlaySeconds >= TIME_GAME_LIMIT)
        {
            End(finished: false);
            return;
        }

        ReadInput();
        marker.Active = PlaySeconds < MarkerSeconds;
        foreach (var racer in Racers)
            racer.Advance(PlaySeconds * UnitsPerSecond);
        PoseRacers();
        ShowProgress();
        m_fScore_Total++;
        if (Own.m_fTotalDistance >= CourseUnits)
            End(finished: true);
        else if (PlaySeconds >= m_fTime_Broadcast)
            StepOthers();
    }

    private void StepOthers()
    {
        m_fTime_Broadcast += TIME_TICK_BROADCAST;
        foreach (var racer in Racers)
        {
            if (racer != Own)
                racer.Update_Running(Random.Range(FewestSteps, MostSteps + 1));
        }
    }

    /// <summary>
    /// A finish shows the metres as the gauge had them in that frame; the clock running out shows the distance to the
    /// hundredth, as a bare number.
    /// </summary>
    private void End(bool finished)
    {
        RaceEnds(finished);
        var hundredths = (int)(Own.m_fTotalDistance / CourseUnits * CourseMetres * 100);
        GameOver(finished ? $"{OwnMetres} m" : $"{hundredths / 100}.{hundredths % 100:D2}");
    }

    private void ShowProgress()
    {
        venue.Update_Background(OwnLane, Own.m_fTotalDistance);
        var metres = OwnMetres;
        if (metres != shownMetres)
            gauge.Point(metres, CourseMetres, $"{metres} m");
        shownMetres = metres;
    }
}
