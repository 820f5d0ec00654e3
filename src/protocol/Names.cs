using System.Buffers;

namespace EightSeats.Protocol;

/// <summary>What may be a user id, a nickname or a club name. All three travel raw inside packets.</summary>
public static class Names
{
    public const int MaxIdLength = 64;
    public const int MaxNameLength = 20;

    /// <summary>A shorter nickname ends the member list, and would empty a room that its owner hosts.</summary>
    public const int MinNameLength = 2;

    // How the backend turns a new name down.
    public const string NicknameTaken = "NICK FAIL";
    public const string NicknameBad = "NICK BAD";
    public const string ClubNameTaken = "CLUB NICK FAIL";
    public const string ClubNameBad = "CLUB NICK BAD";

    /// <summary>The nickname a phone holds until its account has loaded.</summary>
    public const string UnloadedNickname = "nick01";

    /// <summary>A new account's nickname is this followed by digits.</summary>
    public const string GuestPrefix = "GUEST";

    private static readonly SearchValues<char> Separators = SearchValues.Create(",{}|$#");
    private static readonly SearchValues<char> SpecialChars = SearchValues.Create("!@#$%^&*()-=_+[]{};:',.<>/?~\\|\"` ");

    /// <summary>True when the text holds a blank or an ASCII punctuation mark. Letters of any script pass.</summary>
    public static bool IsSpecialChar(string text) => text.AsSpan().ContainsAny(SpecialChars);

    /// <summary>True for what a phone holds as its id before anyone has signed in.</summary>
    public static bool IsPlaceholderId(string id) => id is "" or "USER_ID" or "user_id" or "User_id";

    /// <summary>An id needs two characters, because a shorter one ends the member list.</summary>
    public static bool IsValidId(string id) => id.Length is >= 2 and <= MaxIdLength && FitsInPacket(id) && !IsPlaceholderId(id);

    /// <summary>Only names that the backend gives may look like a guest's.</summary>
    public static bool MentionsGuest(string name) => name.Contains(GuestPrefix, StringComparison.OrdinalIgnoreCase);

    public static bool IsValidNickname(string name) => IsValidClubName(name) && name != UnloadedNickname;

    public static bool IsValidClubName(string name) =>
        name.Length is >= MinNameLength and <= MaxNameLength && FitsInPacket(name) && !IsSpecialChar(name);

    // Receivers trim every field, so outer blanks would make one name into another.
    private static bool FitsInPacket(string text) =>
        !text.AsSpan().ContainsAny(Separators) && !text.Any(char.IsControl) && text.AsSpan().Trim().Length == text.Length;
}
