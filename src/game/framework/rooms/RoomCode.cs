using EightSeats.Protocol;

namespace EightSeats.Framework;

/// <summary>What friends pass on to find a room: its id between two random numbers, scrambled. Old codes stay good.</summary>
public static class RoomCode
{
    private const int PaddingDigits = 3;

    public static string Of(string roomId, RandomSource random)
    {
        return Keys.GetEncodingKey($"{Padding()}{roomId}{Padding()}", Keys.GAME_SERVER_AUTHKEY);

        int Padding() => random.Range(100, 999);
    }

    /// <summary>Null when it is too short to be a code. Case, blanks and brackets make no difference.</summary>
    public static string? RoomIdIn(string code)
    {
        var padded = Keys.GetDecodingKey(code.ToUpperInvariant(), Keys.KeyAlphabet);
        return padded.Length >= 2 * PaddingDigits ? padded[PaddingDigits..^PaddingDigits] : null;
    }
}
