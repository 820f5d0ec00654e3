using EightSeats.Net;

namespace EightSeats.Games.Drinking;

/// <summary>What the host draws for a spin. Angles are degrees clockwise, speeds degrees a second.</summary>
/// <param name="Step">The speed lost in each frame of the free spin.</param>
/// <param name="LastSpeed">The free spin ends below this.</param>
/// <param name="Teases">The bottle passes <paramref name="Seat"/> once, and stops there a lap later.</param>
public sealed record BottleDraw(int Angle, int Speed, int Step, int LastSpeed, int Seat, bool Teases)
{
    /// <summary>How many values it takes in a message.</summary>
    public const int Values = 5 + MAX_SHOW_COUNT;

    public const int MaxAngle = 720;

    /// <summary>The message has room for a count for each pass, which has no say in the spin.</summary>
    private const int MAX_SHOW_COUNT = 32;

    /// <summary>Added to the seat in the message when the bottle teases.</summary>
    private const int TeaseMark = 10;

    private const int MaxSpeed = 4096;
    private const int UsualLastSpeed = 72;

    public static BottleDraw Make(RandomSource random, int seats, int angle, int speed, int step) =>
        new(angle, speed, step, UsualLastSpeed + (int)random.Range(-4f, 4f), random.Range(0, seats), random.Chance(0.5f));

    /// <summary>Values with which the bottle would never stop leave the fields unsound.</summary>
    public static BottleDraw Read(Fields values, int seats)
    {
        var target = values.Index(4, 2 * TeaseMark);
        values.Require(target % TeaseMark < seats);
        for (var position = Values - MAX_SHOW_COUNT; position < Values; position++)
            values.Int(position);
        return new BottleDraw(
            values.Int(0, 0, MaxAngle), values.Int(1, 1, MaxSpeed), values.Int(2, 1, MaxSpeed), values.Int(3, 1, MaxSpeed),
            target % TeaseMark, target >= TeaseMark);
    }

    public int[] Write(RandomSource random) =>
    [
        Angle, Speed, Step, LastSpeed, Seat + (Teases ? TeaseMark : 0),
        .. Enumerable.Range(0, MAX_SHOW_COUNT).Select(_ => random.Range(1, 3)),
    ];
}
