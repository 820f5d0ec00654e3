namespace EightSeats.Games.Luck;

/// <summary>The cells in the order in which they lie on the wheel, clockwise from the pointer.</summary>
internal enum ENUM_WHEEL_CELLS { JACKPOT, JACK11, JACK21, BOMB1, ONEMORE, JACK12, JACK5, BOMB2, JACK22, JACK3, JACK13, BOMB3 }

internal static class WheelCells
{
    public const int MAX_WHEEL_CELLS = 12;
    public const int CellDegrees = 360 / MAX_WHEEL_CELLS;
    public const int JackpotTiers = 5;

    /// <summary>The lowest jackpot, in diamonds for each million. Every tier adds as much again.</summary>
    public const int JackpotStep = 10;

    /// <summary>The cell that shows so many diamonds for each million staked, rounded down to what the wheel has.</summary>
    public static ENUM_WHEEL_CELLS Showing(int multiple, RandomSource random) => multiple switch
    {
        >= JackpotStep => ENUM_WHEEL_CELLS.JACKPOT,
        >= 5 => ENUM_WHEEL_CELLS.JACK5,
        >= 3 => ENUM_WHEEL_CELLS.JACK3,
        2 => random.Chance(0.5f) ? ENUM_WHEEL_CELLS.JACK21 : ENUM_WHEEL_CELLS.JACK22,
        1 => OneOf(random, ENUM_WHEEL_CELLS.JACK11, ENUM_WHEEL_CELLS.JACK12, ENUM_WHEEL_CELLS.JACK13),
        _ => OneOf(random, ENUM_WHEEL_CELLS.BOMB1, ENUM_WHEEL_CELLS.BOMB2, ENUM_WHEEL_CELLS.BOMB3),
    };

    /// <summary>The number written on a cell; 0 where it has a picture instead.</summary>
    public static int Multiple(this ENUM_WHEEL_CELLS cell) => cell switch
    {
        ENUM_WHEEL_CELLS.JACK11 or ENUM_WHEEL_CELLS.JACK12 or ENUM_WHEEL_CELLS.JACK13 => 1,
        ENUM_WHEEL_CELLS.JACK21 or ENUM_WHEEL_CELLS.JACK22 => 2,
        ENUM_WHEEL_CELLS.JACK3 => 3,
        ENUM_WHEEL_CELLS.JACK5 => 5,
        _ => 0,
    };

    /// <summary>An angle of the wheel that puts the cell under the pointer. A jackpot only just makes it.</summary>
    public static int StoppingAngle(this ENUM_WHEEL_CELLS cell, RandomSource random) =>
        cell == ENUM_WHEEL_CELLS.JACKPOT ? random.Range(352, 355) : CellDegrees * (int)cell + random.Range(-8, 9);

    private static ENUM_WHEEL_CELLS OneOf(RandomSource random, params ReadOnlySpan<ENUM_WHEEL_CELLS> three) =>
        random.Chance(0.33f) ? three[0] : random.Chance(0.33f) ? three[1] : three[2];
}
