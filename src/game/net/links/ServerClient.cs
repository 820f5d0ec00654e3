using EightSeats.Core;
using EightSeats.Protocol;

namespace EightSeats.Net;

/// <summary>What the two clients share: one link at a time, and a queue of packets that is worked off in turns.</summary>
public abstract class ServerClient : Script
{
    public const float ConnectSeconds = 3;
    public const float TurnSeconds = 0.1f;

    /// <summary>Lets the screen that connected finish changing scene before it is told anything.</summary>
    public const float FirstTurnSeconds = 1;

    private long connectDeadline;
    private long firstTurn;
    private long nextTurn;

    /// <summary>Raised for every packet handed to the link.</summary>
    public event Action<CStrPacket>? Sent;

    /// <summary>Raised for every packet as it is queued, which may be well before it is handled.</summary>
    public event Action<CStrPacket>? Arrived;

    /// <summary>Raised when a link could not be made, or has ended without <see cref="StopClient"/>.</summary>
    public event Action? Lost;

    internal event Action<PacketLink>? LinkMade;

    /// <summary>True from <see cref="StartServer"/> until the attempt has succeeded or failed.</summary>
    public bool IsConnecting { get; private set; }

    public bool IsConnected { get; private set; }

    internal PacketLink? Link { get; private set; }
    internal Queue<CStrPacket> Queue { get; } = new();

    /// <summary>Whether the quiet second after connecting is over.</summary>
    protected bool IsListening => IsConnected && Time.Frame >= firstTurn;

    /// <summary>Starts connecting, in place of any open link. An empty address or port 0 is refused.</summary>
    public void StartServer(string hostName, int hostPort)
    {
        StopClient();
        if (hostName.Length == 0 || hostPort is <= 0 or > ushort.MaxValue)
        {
            LoseLink();
            return;
        }

        Link = new PacketLink(hostName, hostPort, Enqueue);
        IsConnecting = true;
        connectDeadline = FrameIn(ConnectSeconds);
        LinkMade?.Invoke(Link);
    }

    /// <summary>Closes the link on purpose and forgets what it has not handed over yet.</summary>
    public virtual void StopClient() => CloseLink();

    /// <summary>False for a command that this server does not take. True says nothing about arrival.</summary>
    public bool SendStrPacket(string command, string roomId, string roomSlot, string senderId, string message)
    {
        if (!Allows(command))
            return false;
        if (Link != null)
        {
            var packet = CStrPacket.Create(command, roomId, roomSlot, senderId, message);
            Link.Send(packet.strMsg);
            Sent?.Invoke(packet);
        }

        return true;
    }

    protected abstract bool Allows(string command);

    /// <summary>Null for a text that is to be dropped.</summary>
    protected abstract CStrPacket? ParseStrPacket(string text);

    protected abstract void OnConnectEnded();

    protected long FrameIn(float seconds) => Time.Frame + GameClock.StepsIn(seconds);

    /// <summary>True once in every <see cref="TurnSeconds"/>.</summary>
    protected bool TakeTurn()
    {
        if (!IsListening || Time.Frame < nextTurn)
            return false;
        nextTurn = FrameIn(TurnSeconds);
        return true;
    }

    protected void LoseLink()
    {
        CloseLink();
        Lost?.Invoke();
    }

    protected sealed override void LateUpdate()
    {
        if (Link == null)
            return;
        Link.Pump();
        if (!IsConnecting || (Link.State == LinkState.Connecting && Time.Frame < connectDeadline))
            return;

        IsConnecting = false;
        IsConnected = Link.State == LinkState.Open;
        firstTurn = FrameIn(FirstTurnSeconds);
        OnConnectEnded();
        if (!IsConnected)
            LoseLink();
    }

    protected override void OnDestroy() => CloseLink();

    private void CloseLink()
    {
        Link?.Close();
        Link = null;
        Queue.Clear();
        IsConnecting = false;
        IsConnected = false;
    }

    private void Enqueue(string text)
    {
        if (ParseStrPacket(text) is not { } packet)
            return;
        Queue.Enqueue(packet);
        Arrived?.Invoke(packet);
    }
}
