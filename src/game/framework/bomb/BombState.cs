using EightSeats.Net;

namespace EightSeats.Framework;

/// <summary>What one phone tells the others about the bomb: "holder$bearing$whole seconds$exploded".</summary>
/// <param name="Holder">A seat, or <see cref="Nobody"/>.</param>
/// <param name="Fuse">Seconds left.</param>
public readonly record struct BombState(int Holder, float Fuse, bool Explodes = false)
{
    public const int Nobody = -1;
    public const int Values = 4;

    /// <summary>Reads the last four of the values, which have to be exactly <paramref name="before"/> more.</summary>
    /// <param name="bearing">The holder's, as the sender worked it out.</param>
    public static BombState Read(Fields values, int before, int longestFuse, out int bearing)
    {
        values.Require(values.Count == before + Values);
        bearing = values.Int(before + 1, 0, 359);
        return new BombState(
            values.Int(before, Nobody, Core.GameManager.MAX_ROOM_USERS - 1),
            values.Int(before + 2, 0, longestFuse),
            values.Int(before + 3, 0, 1) == 1);
    }

    public int BearingAmong(int seats) => (int)Bearings.OfSeat(Math.Max(0, Holder), seats);

    public string Write(int seats) => $"{Holder}${BearingAmong(seats)}${Math.Max(0, (int)Fuse)}${(Explodes ? 1 : 0)}";
}
