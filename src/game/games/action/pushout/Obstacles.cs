using static EightSeats.Games.Arcade.PushingTuning;

namespace EightSeats.Games.Arcade;

/// <summary>Decides when the totems rise.</summary>
internal sealed class Obstacles(IReadOnlyList<Totem> totems) : Component
{
    private float m_fTime_CheckObstacleTime;

    private int m_nObstacleCount => totems.Count(totem => totem.Active);

    /// <summary>Takes every totem away, wherever it is on its way up or down.</summary>
    public void Clear()
    {
        StopRoutines();
        foreach (var totem in totems)
            totem.Hide();
    }

    /// <summary>Call it on every frame of play.</summary>
    public void Roll(STAGE_INFO_Pushing stage)
    {
        m_fTime_CheckObstacleTime += Time.Delta;
        if (m_fTime_CheckObstacleTime <= ObstacleRollSeconds)
            return;
        m_fTime_CheckObstacleTime = 0;
        for (var i = 0; i < totems.Count; i++)
        {
            if (Random.Chance(ObstacleChance) && !totems[i].Active && m_nObstacleCount < stage.Obstacles)
                Run(SetObstacle(i, stage.ObstacleSeconds));
        }
    }

    private IEnumerable<Wait> SetObstacle(int i, float holdSeconds)
    {
        var offset = ObstacleRange * new Vector2(Random.Range(-1f, 1f), Random.Range(-1f, 1f));
        return totems[i].RiseAndSink(ObstacleHomes[i] + offset, holdSeconds);
    }
}
