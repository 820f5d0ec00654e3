/*
 * Deals the discs onto the table for a round. SetLids and SetUnit empty the list of placed discs,
 * then send each disc through Put, which sizes, places and releases it and adds it to the list.
 * RoomySpot measures its random candidates against that list, so each choice depends on the discs
 * laid before it.
 */
using EightSeats.Ui;
using static EightSeats.Games.Arcade.PushingTuning;

namespace EightSeats.Games.Arcade;

/// <summary>The small monster, the heavy one, and the boss of twice the size.</summary>
internal enum UNIT_KIND { MONSTER01, MONSTER02, OBSTACLE }

/// <summary>Lays the hundred pieces out for a round.</summary>
internal sealed class PieceLayout(IReadOnlyList<Disc> pieces, RandomSource random)
{
    /// <summary>Each piece takes the roomiest of this many random spots, or the crowd would squeeze some over the edge.</summary>
    private const int SpotsTried = 24;

    private readonly List<Disc> placed = [];

    public void SetLids()
    {
        placed.Clear();
        foreach (var piece in pieces)
            Put(piece, UNIT_KIND.MONSTER01, RoomySpot(), $"pushout/lid@{random.Pick(Tone.Six)}");
    }

    public void SetUnit(int maxNum_monster01, int maxNum_monster02)
    {
        placed.Clear();
        // The two counts split the array: 64 and 35 make discs 0 to 63 small, 64 to 98 heavy and
        // 99 a boss. Bosses go down first because their spots are fixed and the random ones are
        // chosen around them. The counts may leave three at most, the length of BossSpots.
        var firstBoss = maxNum_monster01 + maxNum_monster02;
        for (var i = firstBoss; i < pieces.Count; i++)
            PutMonster(pieces[i], UNIT_KIND.OBSTACLE, BossSpots[i - firstBoss], "boss", Tone.Berry);
        for (var i = 0; i < maxNum_monster01; i++)
            PutMonster(pieces[i], UNIT_KIND.MONSTER01, RoomySpot(), "blob", random.Chance(0.5f) ? Tone.Sun : Tone.Sky);
        for (var i = maxNum_monster01; i < firstBoss; i++)
            PutMonster(pieces[i], UNIT_KIND.MONSTER02, RoomySpot(), "brute", Tone.Grape);
    }

    private void PutMonster(Disc piece, UNIT_KIND kind, Vector2 spot, string drawing, Tone tone) =>
        Put(piece, kind, spot, $"pushout/{drawing}@{tone}", $"pushout/{drawing}#ouch@{tone}");

    private void Put(Disc piece, UNIT_KIND kind, Vector2 spot, string calm, string? startled = null)
    {
        // Discs are reused, so the scale is set back to 1 too. Place switches the body off, so
        // Release has to follow it.
        piece.Scaled(kind == UNIT_KIND.OBSTACLE ? BossScale : 1).Place(spot, calm, startled);
        piece.Release(mfBallMass[(int)kind]);
        placed.Add(piece);
    }

    private Vector2 RoomySpot() => Enumerable.Range(0, SpotsTried)
        .Select(_ => new Vector2(random.Range(LayoutMin.X, LayoutMax.X), random.Range(LayoutMin.Y, LayoutMax.Y)))
        .MaxBy(RoomAround);

    /// <summary>
    /// Gap from the spot to the nearest rim: 100 from a boss's centre leaves 100 - 34 * 2 = 32,
    /// from a small disc's 66. A negative gap is an overlap, and can still win if the other tries
    /// are worse.
    /// </summary>
    private float RoomAround(Vector2 spot)
    {
        var room = float.MaxValue;
        foreach (var piece in placed)
            room = Math.Min(room, Vector2.Distance(spot, piece.LocalPosition) - Radius * piece.Scale.X);
        return room;
    }
}
