using EightSeats.Protocol;

namespace EightSeats.Backend.Store;

/// <summary>A box that is opened with keys, and holds its prize only sometimes.</summary>
/// <param name="Number">Its place in the row, from 0.</param>
/// <param name="Prize">What a win sends by mail.</param>
/// <param name="WinPercent">How often it holds the prize.</param>
/// <param name="PrizesPerDay">The stock, which all players share.</param>
internal sealed record TreasureBox(int Number, Gift Prize, int WinPercent, int PrizesPerDay)
{
    public static IReadOnlyList<TreasureBox> All { get; } =
    [
        new(0, Gift.Coins(800_000), WinPercent: 50, PrizesPerDay: 50),
        new(1, Gift.Diamonds(20), WinPercent: 40, PrizesPerDay: 20),
        new(2, Gift.Coins(10_000_000), WinPercent: 30, PrizesPerDay: 10),
    ];

    public int Keys => EventRules.BoxKeys(Number);

    public long PrizesLeft(Transaction tx) => PrizesPerDay - WinsToday(tx);

    /// <returns>Whether it held the prize.</returns>
    /// <exception cref="Refusal">Today's prizes are gone, or the account has too few keys.</exception>
    public bool Open(Transaction tx, string accountId)
    {
        Refusal.Unless(PrizesLeft(tx) > 0, Refusal.LimitReached);
        Ledger.Charge(tx, accountId, new Goods(Keys: Keys), $"treasure box {Number}");
        if (tx.Random.Next(100) >= WinPercent)
            return false;

        tx.Execute($"INSERT OR REPLACE INTO box_wins VALUES ({Number}, {tx.Today}, {WinsToday(tx) + 1})");
        Mailbox.Send(tx, accountId, MailTopics.TreasureBox, Prize.Goods);
        return true;
    }

    private long WinsToday(Transaction tx) => tx.Number($"SELECT wins FROM box_wins WHERE box = {Number} AND day = {tx.Today}");
}
