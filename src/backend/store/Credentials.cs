using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using EightSeats.Protocol;

namespace EightSeats.Backend.Store;

/// <summary>
/// An account's secret and its sign. Both are long and random, not chosen by a person, so a plain keyed hash protects
/// them; neither is ever stored or logged as it is.
/// </summary>
internal static class Credentials
{
    /// <summary>The key alphabet, shuffled by the secret and the id. It is the same at every sign-in.</summary>
    public static string SignFor(string accountId, string secret)
    {
        char[] sign = Keys.KeyAlphabet.ToCharArray();
        byte[] noise = HKDF.DeriveKey(
            HashAlgorithmName.SHA256, Utf8(secret), sign.Length * sizeof(uint), salt: Utf8(accountId), info: Utf8("sign"));
        for (int last = sign.Length - 1; last > 0; last--)
        {
            uint pick = BinaryPrimitives.ReadUInt32LittleEndian(noise.AsSpan(last * sizeof(uint))) % (uint)(last + 1);
            (sign[last], sign[pick]) = (sign[pick], sign[last]);
        }
        return new string(sign);
    }

    public static string Hash(string accountId, string credential) =>
        Convert.ToHexString(HMACSHA256.HashData(Utf8(accountId), Utf8(credential)));

    public static bool SecretMatches(Transaction tx, string accountId, string secret) =>
        Matches(tx, $"SELECT secret_hash AS hash FROM accounts WHERE id = {accountId}", Hash(accountId, secret));

    public static bool SignMatches(Transaction tx, string accountId, string sign) =>
        Matches(tx, $"SELECT sign_hash AS hash FROM accounts WHERE id = {accountId}", Hash(accountId, sign));

    private static bool Matches(Transaction tx, FormattableString storedHash, string presentedHash) =>
        tx.First(storedHash, row => row.Text("hash")) is { } stored
        && CryptographicOperations.FixedTimeEquals(Utf8(stored), Utf8(presentedHash));

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
