namespace EightSeats.Backend;

/// <summary>The backend could not start. The message is one line that is fit to show to the user.</summary>
public class BackendStartException(string message, Exception cause) : Exception(message, cause);

public sealed class PortTakenException(int port, Exception cause)
    : BackendStartException($"Port {port} is in use by another program.", cause)
{
    public int Port { get; } = port;
}
