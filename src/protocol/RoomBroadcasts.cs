namespace EightSeats.Protocol;

/// <summary>
/// A room broadcast's payload, "scene|kind|…". The relay follows a room's rounds by two kinds: a start,
/// "scene|Start|scene|seat|bet|ids joined by '$'", and the master's result.
/// </summary>
public static class RoomBroadcasts
{
    public const char Separator = '|';
    public const char IdSeparator = '$';

    public const string Start = "Start";
    public const string Result = "Result";

    public const int SceneField = 0;
    public const int KindField = 1;
    public const int BetField = 4;
    public const int PlayersField = 5;

    /// <summary>The sender's scene: a phone takes a round's messages only from the scene that it is in.</summary>
    public static ReadOnlySpan<char> SceneOf(ReadOnlySpan<char> payload) =>
        payload.IndexOf(Separator) is var end and >= 0 ? payload[..end] : payload;

    /// <summary>The kind of a payload that has not been taken apart; empty when it has none.</summary>
    public static ReadOnlySpan<char> KindOf(ReadOnlySpan<char> payload)
    {
        Span<Range> fields = stackalloc Range[KindField + 2];
        return payload.Split(fields, Separator) > KindField ? payload[fields[KindField]] : [];
    }
}
