/*
 * Turns a row of the server's mail list into a typed letter, and picks the icon that stands for
 * it. From drops rows without an index or with an unknown kind, so code that gets a letter can
 * rely on both.
 */
using EightSeats.Core;
using EightSeats.Protocol;

namespace EightSeats.Meta;

/// <summary>One mail of the list.</summary>
internal sealed record Letter(string Index, MailKind Kind, MailIcon Icon, string Subject, string Memo)
{
    public long Coins { get; init; }
    public long Diamonds { get; init; }
    public long Keys { get; init; }
    public bool IsRead { get; init; }
    public string DaysLeft { get; init; } = "";

    /// <summary>Picks the chest of a reward box.</summary>
    public int Rank { get; init; }

    /// <summary>
    /// The icon number is not checked in From, so an unknown one ends at the gift.
    /// </summary>
    public string Picture => Icon switch
    {
        MailIcon.Welcome => "icons/heart",
        MailIcon.Treasure => "icons/key",
        MailIcon.Raffle or MailIcon.Train => "icons/ticket",
        MailIcon.WeeklyRanking => "icons/medal",
        MailIcon.MonthlyRanking => "icons/trophy",
        MailIcon.Club => "icons/shield",
        MailIcon.Coins => "icons/coins",
        _ => "icons/gift",
    };

    /// <summary>Null for a row that there would be no way to take.</summary>
    public static Letter? From(Fields row)
    {
        // The cast accepts any number, so IsDefined has to do the real check.
        var kind = (MailKind)row.Int("ani_type");
        if (!row.Has("index") || !Enum.IsDefined(kind))
            return null;

        // Any text in "read" marks the letter as read, even "0".
        return new Letter(row.Text("index"), kind, (MailIcon)row.Int("icon"), row.Text("subject"), row.Text("memo"))
        {
            Coins = row.Long("count1"),
            Diamonds = row.Long("count2"),
            Keys = row.Long("count3"),
            IsRead = row.Text("read") != "",
            DaysLeft = row.Text("datediff"),
            Rank = row.Int("rank"),
        };
    }
}
