namespace EightSeats.Backend;

/// <summary>Turns a web request down: everything it has changed is undone, and the message becomes its "result".</summary>
internal sealed class Refusal(string result) : Exception(result)
{
    public const string BadRequest = "BAD REQUEST";
    public const string NotSignedIn = "NOT SIGNED IN";
    public const string NotEnough = "NOT ENOUGH";
    public const string LimitReached = "LIMIT REACHED";
    public const string AlreadyDone = "ALREADY DONE";

    public static void Unless(bool condition, string result = BadRequest)
    {
        if (!condition)
            throw new Refusal(result);
    }
}
