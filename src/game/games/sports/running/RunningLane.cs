using static EightSeats.Games.Sports.RunningTuning;

namespace EightSeats.Games.Sports;

internal enum RunningMode { Running = 0, Jumping = 2, InMud = 4 }

/// <summary>
/// One runner's way to the finish. Nobody sends positions: every phone works out every lane from the same reports.
/// A step pushes hardest when it is new, and fades over three seconds.
/// </summary>
internal sealed class RunningLane
{
    /// <summary>The animation counter at which a jump or a spell in the mud ends.</summary>
    public const int SpellFrames = 108;

    private const int MAX_CLICKS = 128;

    /// <summary>A step that has faded to this strength gives way to a new one.</summary>
    private const int MAX_FRAMES = 60;

    private const int MAX_FRAMES_INTERVAL = 120;
    private const float UnitsPerStrength = 0.5f * 16 / 3600 * 1.6666666f;

    private readonly int[] m_nListRunningCount = new int[MAX_CLICKS];
    private float m_fTime_Score2PreClick;

    /// <summary>Whose lane it is. It goes with its runner when the seats close up.</summary>
    public string RunnerId { get; private set; } = "";

    public float m_fTotalDistance { get; private set; }
    public RunningMode m_nRunningMode { get; private set; }

    /// <summary>Counts faster the faster the runner goes.</summary>
    public int m_nRunnerFrame { get; set; }

    public bool IsRunning => m_nRunningMode == RunningMode.Running;

    public void Reset(string runnerId, int frame)
    {
        Array.Clear(m_nListRunningCount);
        (RunnerId, m_fTotalDistance, m_nRunningMode, m_nRunnerFrame) = (runnerId, 0, RunningMode.Running, frame);
    }

    /// <summary>How far the gate has opened since the last report, from 0 to 1.</summary>
    public float Readiness(float now) => (float)Math.Min(1, (now - m_fTime_Score2PreClick) / GateSeconds);

    /// <summary>Lets a report through, and shuts the gate behind it.</summary>
    public bool GetIsSendScore2_BroadCastTime(float now)
    {
        if (Readiness(now) < 1)
            return false;
        m_fTime_Score2PreClick = now;
        return true;
    }

    public void TakeTaps(int taps) => Update_Running(m_nRunningMode switch
    {
        RunningMode.Running => taps / MAX_TICK_RUNNING * StepsPerCredit,
        RunningMode.Jumping => 2,
        _ => 1,
    });

    /// <returns>False when the runner is in the air or in the mud already.</returns>
    public bool Jump()
    {
        Update_Running(1);
        return Begin(RunningMode.Jumping);
    }

    public bool HitMud() => Begin(RunningMode.InMud);

    // The count comes from a peer, so it is the slots that bound the loop.
    public void Update_Running(int steps)
    {
        for (var slot = 0; slot < MAX_CLICKS && steps > 0; slot++)
        {
            if (m_nListRunningCount[slot] > MAX_FRAMES)
                continue;
            m_nListRunningCount[slot] = MAX_FRAMES + MAX_FRAMES_INTERVAL;
            steps--;
        }
    }

    /// <summary>One frame of the race.</summary>
    public void Advance()
    {
        var gain = 0f;
        foreach (ref var strength in m_nListRunningCount.AsSpan())
        {
            if (strength > 0)
                gain += --strength * UnitsPerStrength;
        }

        m_fTotalDistance = Math.Min(CourseUnits, m_fTotalDistance + (m_nRunningMode == RunningMode.InMud ? gain / 2 : gain));
        if (m_fTotalDistance < CourseUnits)
            m_nRunnerFrame += 1 + (int)(gain / 2);
        if (!IsRunning && m_nRunnerFrame >= SpellFrames)
            (m_nRunningMode, m_nRunnerFrame) = (RunningMode.Running, 0);
    }

    private bool Begin(RunningMode mode)
    {
        if (!IsRunning)
            return false;
        (m_nRunningMode, m_nRunnerFrame) = (mode, 0);
        return true;
    }
}
