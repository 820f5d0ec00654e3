/*
 * Decides which creature enters the sky, when, and how fast all of them fly. Reset must come first
 * in a round: it gives each lane its kind and sets the timers, speed and allowance. Update_Bugs
 * then runs once a frame, lets Start_A_Bug try a new creature when the timer is due, and moves
 * those in flight. A creature's Active flag is also the mark of a taken lane.
 */
using static EightSeats.Games.Arcade.CannonTuning;

namespace EightSeats.Games.Arcade;

/// <summary>How many specials or obstacles may still come, and how closely they may follow each other.</summary>
internal sealed class SpecialAllowance(int count, float intervalSeconds)
{
    /// <summary>
    /// Flock counts this down in the object it was handed, so a caller that passes the same one
    /// again passes only what is left.
    /// </summary>
    public int m_nSpecialBugs { get; set; } = count;
    public float IntervalSeconds => intervalSeconds;
}

/// <summary>The twelve lanes, six from each side. It lets creatures in ever more often, and they fly ever faster.</summary>
internal sealed class Flock : SceneObject
{
    private readonly GameActionShootingPlayer[] mSceneObject_Bugs;
    private SpecialAllowance allowance = new(0, 0);
    private float m_fBugTime;
    private float m_fBugTick;
    private float m_fBugSpeed;
    private float m_fTime_SpecialBugs;

    public Flock(Action<GameActionShootingPlayer, CannonBall> touched) =>
        this.Holding(
            Many(MAX_BUGS, lane => new GameActionShootingPlayer(lane).Set(it => it.Touched += touched), out mSceneObject_Bugs));

    /// <summary>
    /// Filters anew as it is walked, so a creature hidden on the way drops out of later walks.
    /// </summary>
    public IEnumerable<GameActionShootingPlayer> InFlight => mSceneObject_Bugs.Where(bug => bug.Active);

    /// <param name="hasObstacles">Obstacles take the specials' lanes.</param>
    public void Reset(CannonTheme theme, SpecialAllowance specials, bool hasObstacles)
    {
        allowance = specials;
        (m_fBugTime, m_fBugTick, m_fBugSpeed, m_fTime_SpecialBugs) = (0, FirstSpawnTick, FirstSpeed, FirstSpecialSeconds);
        foreach (var (lane, bug) in mSceneObject_Bugs.Index())
        {
            // Both sides get the same six kinds: lanes 4 and 10 are both red.
            var kind = (lane % (MAX_BUGS / 2)) switch
            {
                3 => BugKind.Bonus,
                4 => BugKind.Red,
                5 => hasObstacles ? App.Random.Pick(BugKind.Obstacles) : BugKind.Special,
                _ => BugKind.Plain,
            };
            bug.Dress(kind, theme);
        }
    }

    /// <summary>One frame of play.</summary>
    public void Update_Bugs(float playSeconds)
    {
        if (playSeconds > m_fBugTime)
        {
            // The first try leaves a tick of 0.9 seconds, the next 0.8, and so on down to 0.1. The
            // timer moves on even if nothing enters.
            m_fBugTick = Math.Max(LastSpawnTick, m_fBugTick - LastSpawnTick);
            m_fBugTime = playSeconds + m_fBugTick;
            Start_A_Bug(playSeconds);
        }

        foreach (var bug in mSceneObject_Bugs)
        {
            if (bug.Active)
                bug.Fly(UnitsPerFrameAndSpeed * m_fBugSpeed);
        }
    }

    private void Start_A_Bug(float playSeconds)
    {
        // Lanes are drawn with repeats, and a refused one may be drawn again. RedChance therefore
        // counts for each draw, not for each spawn.
        for (var draw = 0; draw < DrawsPerSpawn; draw++)
        {
            var bug = App.Random.Pick(mSceneObject_Bugs);
            if (bug.Active || !TryAdmit(bug.Kind, playSeconds))
                continue;
            bug.Enter(App.Random.Range(LowestEntry, HighestEntry), bug.Kind.IsObstacle ? DrawObstacleArc() : 1);
            // The speed is shared, so those already in flight quicken too: 80 entries raise it
            // from 2 to 3.
            m_fBugSpeed += SpeedGain;
            return;
        }
    }

    /// <summary>
    /// A yes to a special or obstacle spends one of the allowance and restarts the wait, so ask
    /// only about a free lane that will be used.
    /// </summary>
    private bool TryAdmit(BugKind kind, float playSeconds)
    {
        if (kind != BugKind.Special && !kind.IsObstacle)
            return kind != BugKind.Red || App.Random.Chance(RedChance);
        if (playSeconds < m_fTime_SpecialBugs || allowance.m_nSpecialBugs < 1)
            return false;
        allowance.m_nSpecialBugs--;
        m_fTime_SpecialBugs = playSeconds + allowance.IntervalSeconds;
        return true;
    }

    /// <summary>
    /// Half fly level; the others get 0.2 to 0.7 of the arc.
    /// </summary>
    private float DrawObstacleArc() =>
        App.Random.Chance(0.5f) ? App.Random.Range(m_fSpecailMobMinNum, m_fSpecailMobMaxNum) / 10f : 0;
}
