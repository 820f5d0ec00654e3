using EightSeats.Backend.Store;

namespace EightSeats.Backend.Web.Pages;

/// <summary>What a luck game takes and pays. It may pay only what its screen can show, or the phone's balance drifts.</summary>
/// <param name="Name">The "work" that asks for it.</param>
/// <param name="MinBet">In coins.</param>
/// <param name="MaxBet">In coins.</param>
/// <param name="Unit">A bet is a whole number of these coins, and each of them wins the multiple that is drawn.</param>
/// <param name="Prize">The goods that a quantity stands for.</param>
/// <param name="Table">Each multiple with its weight.</param>
internal sealed record LuckOdds(
    string Name, long MinBet, long MaxBet, long Unit, Func<long, Goods> Prize, (int Multiple, int Weight)[] Table)
{
    private const long Million = 1_000_000;

    public static IReadOnlyList<LuckOdds> All { get; } =
    [
        DoubleUp("rocks"),
        DoubleUp("oddeven"),
        new("roulette", Million, 10 * Million, Million, won => new Goods(Diamonds: won),
            [(0, 5700), (1, 2500), (2, 1000), (3, 500), (5, 220), (10, 60), (20, 10), (30, 5), (40, 3), (50, 2)]),
        new("dice", 10 * Million, 10 * Million, 10 * Million, won => new Goods(Keys: won),
            [(0, 3000), (1, 2700), (2, 1800), (3, 1200), (4, 600), (5, 400), (6, 250), (10, 30), (20, 10), (30, 6), (50, 4)]),

        // Three of the ladder's eight lanes win.
        new("ladder", Million, Million, Million, won => new Goods(Diamonds: won), [(0, 500), (2, 240), (3, 45), (5, 15)]),
    ];

    public bool Accepts(long bet) => bet >= MinBet && bet <= MaxBet && bet % Unit == 0;

    public long Draw(long bet, Random random)
    {
        int ticket = random.Next(Table.Sum(row => row.Weight));
        int drawn = 0;
        while (ticket >= Table[drawn].Weight)
            ticket -= Table[drawn++].Weight;
        return bet / Unit * Table[drawn].Multiple;
    }

    private static LuckOdds DoubleUp(string name) =>
        new(name, 100_000, 160 * Million, Unit: 1, won => new Goods(Coins: won), [(0, 52), (2, 48)]);
}
