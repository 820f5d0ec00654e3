/*
 * Collects the push service's events as text and shows them in a hidden label. The handlers never
 * touch the label: Append adds to a buffer under a lock, and Update moves the buffer into the
 * label once a frame. LogText therefore lags behind an event until the next Update.
 */
namespace EightSeats.Services;

/// <summary>Listens to the push service and notes what arrives in a debug label. The token's value is written nowhere.</summary>
public sealed class FCM : Component
{
    private const string TokenLine = "Received Registration Token: ";

    private readonly Lock pending = new();
    private readonly Text log = Label().Hidden();
    /// <summary>
    /// Read and written only while pending is held.
    /// </summary>
    private string addMessage = "";

    public string LogText => log.Value;

    protected override void Awake() => Object.Add(log);

    protected override void Start()
    {
        var source = App.Get<PushSource>();
        // Both handlers are attached before registering, so an event raised during TryRegister is
        // not missed.
        source.TokenReceived += _ => OnTokenReceived();
        source.MessageReceived += OnMessageReceived;
        if (source.TryRegister())
        {
            Append("푸시 서비스 앱 초기화 완료 \n");
            return;
        }

        const string Failure = "Could not resolve all of the push service's dependencies";
        Log.Warning(Failure);
        Append(Failure);
    }

    protected override void Update()
    {
        lock (pending)
        {
            if (addMessage.Length > 0)
                log.Value += addMessage;
            // Emptied under the same lock as the copy; otherwise text appended between the two
            // would be lost.
            addMessage = "";
        }
    }

    private void OnTokenReceived()
    {
        Log.Debug(TokenLine);
        Append(TokenLine + "\n");
    }

    private void OnMessageReceived(PushMessage message)
    {
        Log.Debug("Received a new message from: " + message.From);
        Append($"Received a new message from: {message.From} Title: {message.Title} Message: {message.Body} \n");
    }

    private void Append(string text)
    {
        lock (pending)
            addMessage += text;
    }
}
