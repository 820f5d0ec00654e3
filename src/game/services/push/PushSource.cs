namespace EightSeats.Services;

/// <summary>A push message. One that carries only data has no title and no body.</summary>
public sealed record PushMessage(string From, string? Title = null, string? Body = null);

/// <summary>Stands in for the push service, inside the process. Its events come on whichever thread caused them.</summary>
public sealed class PushSource
{
    public event Action<string>? TokenReceived;
    public event Action<PushMessage>? MessageReceived;

    /// <summary>While it is set, the start-up check fails.</summary>
    public bool IsDown { get; set; }

    /// <summary>Checks that the service can run, and if so registers and hands out a token.</summary>
    public bool TryRegister()
    {
        if (!IsDown)
            TokenReceived?.Invoke(Guid.NewGuid().ToString("N"));
        return !IsDown;
    }

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);
}
