using System.Security.Cryptography;

namespace EightSeats.Core;

/// <summary>
/// What this installation is known by, and the secret that proves it. The server binds an account to the secret that
/// first presents it, so one is useless without the other: they share a file, and are replaced together.
/// </summary>
public sealed class DeviceIdentity
{
    public const string FileName = "identity.txt";

    private const int IdDigits = 24;
    private const int SecretDigits = 64;

    public DeviceIdentity(App app)
    {
        var path = Path.Combine(app.Platform.DataFolder, FileName);
        DeviceId = RandomNumberGenerator.GetHexString(IdDigits, lowercase: true);
        Secret = RandomNumberGenerator.GetHexString(SecretDigits, lowercase: true);
        try
        {
            if (File.Exists(path))
            {
                if (File.ReadAllLines(path) is [var id, var secret] && IsHex(id, IdDigits) && IsHex(secret, SecretDigits))
                {
                    (DeviceId, Secret) = (id, secret);
                    return;
                }

                File.Move(path, path + ".damaged", overwrite: true);
                SetAsideAs = path + ".damaged";
                app.Log.Warning($"{path} was damaged and has been set aside.");
            }

            PrivateFile.Replace(path, System.Text.Encoding.ASCII.GetBytes($"{DeviceId}\n{Secret}\n"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            app.Log.Warning($"This run's identity will not be kept: {error.Message}");
        }
    }

    public string DeviceId { get; }

    /// <summary>
    /// Where the damaged file of an earlier run was kept, when this run had to start a new account; null otherwise. The
    /// player's coins seem gone then, so the player is told, with the file that may bring them back.
    /// </summary>
    public string? SetAsideAs { get; }

    /// <summary>The title tells the player once a run, not each time it opens.</summary>
    public bool PlayerTold { get; set; }

    /// <summary>Sent only with the account request. Never log or show it.</summary>
    internal string Secret { get; }

    private static bool IsHex(string text, int digits) => text.Length == digits && text.All(char.IsAsciiHexDigit);
}
