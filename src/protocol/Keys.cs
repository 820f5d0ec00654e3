using System.Security.Cryptography;
using System.Text;

namespace EightSeats.Protocol;

/// <summary>The letter-for-letter ciphers behind the agent key of a web request and behind room codes.</summary>
public static class Keys
{
    public const string KeyAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>The scramble alphabet of room codes. No digit turns into 0, O, 1 or I, which look alike.</summary>
    public const string GAME_SERVER_AUTHKEY = "QMZ7KBW4XR2HD9FUL5YC0N8GTE3VA6JP1SIO";

    /// <summary>The header that carries <see cref="GetAgentKey"/>.</summary>
    public const string AgentKeyHeader = "boozeagentkey";

    /// <summary>The header that carries the sign from the last "myinfo" reply.</summary>
    public const string SignHeader = "boozeauthkey";

    public static string GetMD5Key(string text) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string GetEncodingKey(string text, string sign) => Translate(text, sign, KeyAlphabet);

    public static string GetDecodingKey(string text, string sign) => Translate(text, sign, GAME_SERVER_AUTHKEY);

    /// <param name="text">The request's date followed by the user id.</param>
    /// <param name="sign">The account's sign.</param>
    public static string GetAgentKey(string text, string sign) => GetEncodingKey(GetMD5Key(text), sign);

    private static string Translate(string text, string from, string to)
    {
        var result = new StringBuilder(text.Length);
        foreach (char letter in text)
        {
            int position = from.IndexOf(letter);
            if (position >= 0 && position < to.Length)
                result.Append(to[position]);
        }
        return result.ToString();
    }
}
