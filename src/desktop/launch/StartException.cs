namespace EightSeats.Desktop;

/// <summary>The game cannot start. The message is one line that is fit to show to the user.</summary>
public sealed class StartException(string message) : Exception(message);
