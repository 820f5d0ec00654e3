/*
 * Writes accounts, results and mail straight into the party's backend database, one transaction
 * for each call. The rivals are new accounts, while scores and mail go to the player whose USER_ID
 * the phone holds, so that must be set first. Rivals and players score under the same game code.
 */
using EightSeats.Backend;
using EightSeats.Backend.Store;
using EightSeats.Core;

namespace EightSeats.Harness;

/// <summary>Puts into the backend what would take a hundred players, or weeks, to come about.</summary>
public static class Crowd
{
    private const int GameCode = 2000;

    private static readonly string[] FirstNames =
        ["Theo", "Ravi", "Noor", "Ines", "Kenji", "Olga", "Maximilian", "민준", "Lila", "Omar", "Zoe", "Anh", "Pia"];

    private static readonly int[] Nickboards = [301, 0, 305, 0, 0, 342, 0];

    /// <summary>Accounts that have scored today: the first one most, and each next one less.</summary>
    public static void AddRivals(this Party party, int count) => party.Backend.Database.Transact(tx =>
    {
        for (var i = 0; i < count; i++)
        {
            var id = $"rival{i}";
            // Names repeat after thirteen, so later ones carry their index: 0 is Theo, 13 is
            // Theo13.
            var name = FirstNames[i % FirstNames.Length] + (i < FirstNames.Length ? "" : $"{i}");
            Accounts.Create(tx, id, "secret", "", "");
            // The remainder keeps each flag below NoFlag, so every rival shows one.
            tx.Execute($"""
                UPDATE accounts SET nickname = {name}, avatar = {(i * 7 + 1) % GameManager.MAX_AVATARS},
                  flag = {i * 37 % GameManager.NoFlag}, nickboard_item = {Nickboards[i % Nickboards.Length]}
                WHERE id = {id}
                """);
            // An UPDATE adds no row, so the account must already own a club here.
            tx.Execute($"UPDATE clubs SET name = {name + "Crew"} WHERE owner_id = {id}");
            // Integer division by the squared rank: 12,000,000, then 3,000,000, then 1,333,333.
            GameResults.Add(tx, id, GameCode, 12_000_000 / ((i + 1) * (i + 1)), won: true);
        }
    });

    public static void AddScore(this Phone phone, long points) => phone.Party.Backend.Database.Transact(tx =>
        GameResults.Add(tx, phone.Get<GameManager>().USER_ID, GameCode, points, won: true));

    public static void AddMail(this Phone phone, string topic, Goods goods) => phone.Party.Backend.Database.Transact(tx =>
        Mailbox.Send(tx, phone.Get<GameManager>().USER_ID, topic, goods));
}
