namespace EightSeats.Games.Sports;

/// <summary>One of the eight in a prototype race. It drifts along with the clock, and each step pushes it for a second.</summary>
internal sealed class Racer(int lane)
{
    public const int CycleFrames = 45;
    public const float StartX = -430;

    /// <summary>It crosses the screen by a pixel for this many that the ground rolls by, and stays whole in view.</summary>
    public const float UnitsPerPixel = 3.6f;

    private const int MAX_CLICKS = 128;
    private const int MAX_FRAMES = 60;
    private const float UnitsPerStepFrame = 0.5f;

    private readonly int[] m_nListRunningCount = new int[MAX_CLICKS];
    private float m_fRunningDistance;
    private int m_nRunnerFrame;

    public Hare Hare { get; } = new Hare(lane).At(StartX, Venue.LaneY(lane));

    public float m_fTotalDistance { get; private set; }

    /// <summary>Which picture of its cycle it has come to.</summary>
    public int Picture => m_nRunnerFrame * Hare.CyclePictures / CycleFrames;

    public void Reset(int frame)
    {
        Array.Clear(m_nListRunningCount);
        (m_fRunningDistance, m_nRunnerFrame, Hare.Rotation) = (0, frame, 0);
        Place(0);
    }

    public void Update_Running(int steps)
    {
        for (; steps > 0 && Array.IndexOf(m_nListRunningCount, 0) is >= 0 and var slot; steps--)
            m_nListRunningCount[slot] = MAX_FRAMES;
    }

    /// <param name="defaultDistance">How far the clock alone has carried everyone.</param>
    public void Advance(float defaultDistance)
    {
        var gain = Drain() * UnitsPerStepFrame;
        m_fRunningDistance += gain;
        m_nRunnerFrame = (m_nRunnerFrame + 1 + (int)(gain / 2)) % CycleFrames;
        Place(defaultDistance + m_fRunningDistance);
    }

    /// <summary>Takes a frame off every step that is under way, and counts them.</summary>
    public int Drain()
    {
        var busy = 0;
        foreach (ref var frames in m_nListRunningCount.AsSpan())
        {
            if (frames == 0)
                continue;
            frames--;
            busy++;
        }

        return busy;
    }

    private void Place(float distance) => (m_fTotalDistance, Hare.X) = (distance, StartX + distance / UnitsPerPixel);
}
