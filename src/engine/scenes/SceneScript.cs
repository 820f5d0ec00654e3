namespace EightSeats.Engine;

/// <summary>The name and argument type of a message that any part of the app can send to the current scene.</summary>
public sealed record Message<T>(string Name);

/// <summary>A message without an argument.</summary>
public sealed record Message(string Name);

/// <summary>A scene's controller: it builds the scene, is created first and started last, and takes its messages.</summary>
public abstract class SceneScript : Component
{
    private readonly Dictionary<string, Delegate> receivers = [];

    /// <summary>The scene's layout. It runs before <see cref="Component.Awake"/>, with the app already at hand.</summary>
    protected abstract SceneObject Build();

    /// <summary>Answers a message. A later call for the same message replaces the receiver.</summary>
    protected void On<T>(Message<T> message, Action<T> receiver) => receivers[message.Name] = receiver;

    protected void On(Message message, Action receiver) => receivers[message.Name] = receiver;

    internal SceneObject BuildLayout() => Build();

    internal Delegate? ReceiverOf(string message) => receivers.GetValueOrDefault(message);
}
