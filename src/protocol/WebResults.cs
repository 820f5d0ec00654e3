namespace EightSeats.Protocol;

/// <summary>What any page may answer as its "result".</summary>
public static class WebResults
{
    /// <summary>The backend could not do its work. It says nothing against the request.</summary>
    public const string ServerFault = "SERVER ERROR";
}
