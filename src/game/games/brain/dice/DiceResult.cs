using EightSeats.Ui;

namespace EightSeats.Games.Brain;

/// <summary>What can be bet on, in the order of every table and message.</summary>
internal enum BetOption { Odd, Even, Low, High }

/// <summary>Which two options a throw makes win. Three equal dice count like any other throw.</summary>
internal readonly record struct DiceResult(bool IsOdd, bool IsLow)
{
    private const int LeastHighSum = 11;

    public BetOption Parity => IsOdd ? BetOption.Odd : BetOption.Even;
    public BetOption Range => IsLow ? BetOption.Low : BetOption.High;

    /// <summary>Its character in the history, '0' to '3'.</summary>
    public char Code => (char)('0' + (IsOdd ? 2 : 0) + (IsLow ? 1 : 0));

    /// <summary>The token of the parity with the arrow of the range on it.</summary>
    public string Picture => $"dicetable/token#{Parity}+{Range}".ToLowerInvariant();

    public static DiceResult OfSum(int sum) => new(sum % 2 == 1, sum < LeastHighSum);

    public static DiceResult? OfCode(char code) =>
        code is >= '0' and <= '3' ? new DiceResult(code >= '2', code is '1' or '3') : null;

    public bool Wins(BetOption option) => option == Parity || option == Range;
}

internal static class BetOptions
{
    extension(BetOption option)
    {
        public Caption Title => option switch
        {
            BetOption.Odd => Loc("DiceTable_Odd"),
            BetOption.Even => Loc("DiceTable_Even"),
            BetOption.Low => Loc("DiceTable_Low"),
            _ => Loc("DiceTable_High"),
        };

        /// <summary>The sums that it wins on.</summary>
        public string Sums => option switch
        {
            BetOption.Odd => "3, 5, 7 … 17",
            BetOption.Even => "4, 6, 8 … 18",
            BetOption.Low => "3 – 10",
            _ => "11 – 18",
        };

        public Tone Tone => option switch
        {
            BetOption.Odd => Tone.Berry,
            BetOption.Even => Tone.Sky,
            BetOption.Low => Tone.Grape,
            _ => Tone.Coral,
        };

        public string Picture => $"dicetable/token#{option}".ToLowerInvariant();
    }
}
