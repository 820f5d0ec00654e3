namespace EightSeats.Protocol;

/// <summary>
/// What the relay reads of a room broadcast, "scene|kind|…", to follow a room's rounds: a start,
/// "scene|Start|scene|seat|bet|ids joined by '$'", and the master's result.
/// </summary>
public static class RoundBroadcasts
{
    public const char Separator = '|';
    public const char IdSeparator = '$';

    public const string Start = "Start";
    public const string Result = "Result";

    public const int KindField = 1;
    public const int BetField = 4;
    public const int PlayersField = 5;
}
