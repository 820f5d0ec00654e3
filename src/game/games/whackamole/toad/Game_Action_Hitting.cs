/*
 * Runs the toad round on the numbers in ToadTuning. The speed goes back to FirstSpeed when play
 * begins, and each call of Choose raises it and then draws which toad comes up.
 */
using EightSeats.Framework;
using static EightSeats.Games.WhackAMole.ToadTuning;

namespace EightSeats.Games.WhackAMole;

/// <summary>Toads in a meadow, faster and faster. An angry one costs points, and a crown counts double either way.</summary>
public sealed class Game_Action_Hitting : GamesWhack
{
    private float m_fBugSpeed;

    protected internal override RoundRules Rules => ToadTuning.Rules;

    private protected override string Place => "meadow";
    private protected override IReadOnlyList<Critter> Cast { get; } = [Toad, Toad, King, Toad, Toad, Enemy];

    protected override SceneObject BuildField() => Field();

    protected override void PlayBegins() => m_fBugSpeed = FirstSpeed;

    private protected override Critter Choose(Hole hole)
    {
        // The new speed goes to the whole field, not just to the given hole: the first pick sets
        // 4.32, the second 4.34.
        m_fBugSpeed += SpeedGain;
        foreach (var each in Holes)
            each.Speed = m_fBugSpeed;

        // With two separate draws, EnemyKing comes at 1/4 × 1/9 = 1/36 and a plain Toad at 3/4 ×
        // 8/9 = 2/3.
        var isKing = Random.Chance(KingChance);
        if (Random.Chance(EnemyChance))
            return isKing ? EnemyKing : Enemy;
        return isKing ? King : Toad;
    }
}
