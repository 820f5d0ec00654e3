/*
 * Reads player accounts and makes new ones, with each query running in the transaction that the
 * caller passes in. Making an account first settles a free number and a nickname, then inserts the
 * club, whose new id the account row needs, and then the account itself. Coins, items and the
 * welcome mail follow, and the finished account is read back through the same lookup that other
 * callers use.
 */
using EightSeats.Protocol;

namespace EightSeats.Backend.Store;

/// <summary>An account as it was when it was read. Read it again after changing it.</summary>
internal sealed class Account(Row row)
{
    public string Id { get; } = row.Text("id");
    public string Nickname { get; } = row.Text("nickname");
    public string Email { get; } = row.Text("email");
    public DateTimeOffset CreatedAt { get; } = row.Moment("created_at");
    public Goods Balance { get; } = new(row.Long("coins"), row.Long("diamonds"), row.Long("keys"));
    public long ClubId { get; } = row.Long("club_id");
    /// <summary>
    /// Comes from the alias in the join in Find, so another query that builds an Account has to
    /// select it too.
    /// </summary>
    public string ClubName { get; } = row.Text("club_name");
    public int Avatar { get; } = row.Int("avatar");
    public int Flag { get; } = row.Int("flag");
    public int FlagChanges { get; } = row.Int("flag_changes");
    public int RingItem { get; } = row.Int("ring_item");
    public int NickboardItem { get; } = row.Int("nickboard_item");
    public int FreeRenames { get; } = row.Int("free_renames");
    public int FreeClubRenames { get; } = row.Int("free_club_renames");
    public int WeeklyTopTens { get; } = row.Int("weekly_top_tens");
}

internal static class Accounts
{
    private const string ClubPrefix = "CLUB";
    private const int StartingSkillItems = 3;
    private static readonly Goods StartingBalance = new(Coins: 10_000_000, Diamonds: 10, Keys: 1);

    /// <summary>
    /// The join is an inner one, so an account whose club_id matches no club gives null, just like
    /// an unknown id.
    /// </summary>
    public static Account? Find(Transaction tx, string id) => tx.First(
        $"SELECT accounts.*, clubs.name AS club_name FROM accounts JOIN clubs ON clubs.id = club_id WHERE accounts.id = {id}",
        row => new Account(row));

    /// <summary>Makes an account with a club of its own, bound to this secret for good.</summary>
    /// <param name="wishedName">Becomes the nickname if it is fit and free; otherwise the player starts as a guest.</param>
    public static Account Create(Transaction tx, string id, string secret, string email, string wishedName)
    {
        // Drawn even when the wished name is granted, because the club is named after it either
        // way.
        int number = FreeGuestNumber(tx);
        bool granted = Names.IsValidNickname(wishedName) && !Names.MentionsGuest(wishedName) && !IsNicknameTaken(tx, wishedName);
        string nickname = granted ? wishedName : Names.GuestPrefix + number;
        long clubId = tx.Number($"INSERT INTO clubs (name, owner_id) VALUES ({ClubPrefix + number}, {id}) RETURNING id");
        string secretHash = Credentials.Hash(id, secret);
        string signHash = Credentials.Hash(id, Credentials.SignFor(id, secret));
        tx.Execute($"""
            INSERT INTO accounts (id, secret_hash, sign_hash, nickname, email, created_at, club_id)
            VALUES ({id}, {secretHash}, {signHash}, {nickname}, {email}, {tx.Now}, {clubId})
            """);

        // The INSERT above names no coins, diamonds or keys; the opening balance arrives as a
        // ledger credit.
        Ledger.Credit(tx, id, StartingBalance, "new account");
        Items.Add(tx, id, SkillItems.Score, StartingSkillItems);
        Items.Add(tx, id, SkillItems.GoldBall, StartingSkillItems);
        Mailbox.Welcome(tx, id);
        // Read only now, so that the snapshot includes the credit above and the club's name.
        return Find(tx, id)!;
    }

    public static bool IsNicknameTaken(Transaction tx, string name) =>
        tx.Number($"SELECT COUNT(*) FROM accounts WHERE nickname = {name}") > 0;

    public static bool IsClubNameTaken(Transaction tx, string name) =>
        tx.Number($"SELECT COUNT(*) FROM clubs WHERE name = {name}") > 0;

    // Four digits, so that labels need not cut the name; longer ones come only when those run short.
    private static int FreeGuestNumber(Transaction tx)
    {
        // The upper bound is exclusive and grows by half after each taken number: 1000 to 9999,
        // then to 14,999, then to 22,499.
        for (int limit = 10_000; ; limit += limit / 2)
        {
            int number = tx.Random.Next(1000, limit);
            if (!IsNicknameTaken(tx, Names.GuestPrefix + number) && !IsClubNameTaken(tx, ClubPrefix + number))
                return number;
        }
    }
}
