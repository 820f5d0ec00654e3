using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Text;
using EightSeats.Backend.Links;
using EightSeats.Protocol;

namespace EightSeats.Backend.Rooms;

/// <summary>The members of one room, in seat order. Its one lock gives all of them the same order of messages.</summary>
/// <param name="quickGameCode">What a quick room's players asked for; null for a private room.</param>
internal sealed class Room(string id, int? quickGameCode, TimeProvider time)
{
    // A phone plays nothing before its 3-2-1 is over, so a result that comes sooner ends no round.
    private static readonly TimeSpan ShortestRound = TimeSpan.FromSeconds(3);

    // By then a round's stakes have gone back, and a start that no phone took up is forgotten.
    private static readonly TimeSpan LongestRound = TimeSpan.FromMinutes(5);

    private readonly Lock _gate = new();
    private readonly List<(string UserId, Link Link)> _members = [];

    // The scene that each member last spoke from. A phone hears a round's messages only in the scene they name, so each
    // scene has its rounds, of which one at a time is being played.
    private readonly Dictionary<string, string> _scenes = [];
    private readonly Dictionary<string, RoomRound> _rounds = [];

    public string Id { get; } = id;

    /// <summary>Tells this room from every other that has had or will have its number.</summary>
    public string Key { get; } = $"{id}:{Guid.NewGuid():N}";

    public int? QuickGameCode { get; } = quickGameCode;

    /// <summary>The directory's count of rooms made before this one: the lower, the older.</summary>
    public long Order { get; init; }

    /// <summary>Where a private room's maker asked for it from; null for a quick room.</summary>
    public IPAddress? MadeFrom { get; init; }

    public int Capacity { get; } = quickGameCode switch
    {
        null => RoomRules.Seats,
        int code when RoomRules.IsHeadToHead(code) => RoomRules.HeadToHeadSeats,
        _ => RoomRules.QuickSeats,
    };

    public (string UserId, IPAddress Address)[] Members
    {
        get
        {
            lock (_gate)
                return [.. _members.Select(member => (member.UserId, member.Link.ClientAddress))];
        }
    }

    /// <summary>Whether a round is being played here, as the relay has seen it begin.</summary>
    public bool HasRound
    {
        get
        {
            lock (_gate)
            {
                EndStaleRounds();
                return _rounds.Count > 0;
            }
        }
    }

    public int Count
    {
        get
        {
            lock (_gate)
                return _members.Count;
        }
    }

    public bool Holds(string userId)
    {
        lock (_gate)
            return SeatsHere(userId);
    }

    /// <summary>
    /// The round that this player began, or that it still plays in once its master has left; null when there is none.
    /// Whether it has a start log yet is the caller's question.
    /// </summary>
    public RoomRound? RoundLedBy(string userId)
    {
        lock (_gate)
        {
            EndStaleRounds();
            return _rounds.Values.FirstOrDefault(round => round.MasterId == userId) ?? _rounds.Values.FirstOrDefault(round =>
                round.Players.ContainsKey(userId) && SeatsHere(userId) && !SeatsHere(round.MasterId));
        }
    }

    public void Add(string userId, Link link)
    {
        lock (_gate)
        {
            _members.Add((userId, link));
            SendMemberList(Commands.MemberJoined, _members.Count - 1, userId);
        }
    }

    /// <returns>False when this link holds no seat here (any more).</returns>
    public bool Remove(Link link)
    {
        lock (_gate)
        {
            int seat = _members.FindIndex(member => member.Link == link);
            if (seat < 0)
                return false;

            string userId = _members[seat].UserId;
            _members.RemoveAt(seat);
            _scenes.Remove(userId);
            SendMemberList(Commands.MemberLeft, seat, userId);
            return true;
        }
    }

    /// <summary>Passes a member's broadcast on, and notes whether it begins or ends a round.</summary>
    public void Relay(CStrPacket packet, Link from, bool toSender)
    {
        lock (_gate)
        {
            NoteScene(packet.strSendID, packet.strRealMsg);
            FollowRound(packet.strSendID, packet.strRealMsg);
            Broadcast(packet.strMsg, toSender ? null : from);
        }
    }

    private void NoteScene(string senderId, string payload)
    {
        ReadOnlySpan<char> scene = RoomBroadcasts.SceneOf(payload);
        if (!_scenes.TryGetValue(senderId, out string? known) || !scene.SequenceEqual(known))
            _scenes[senderId] = scene.ToString();
    }

    /// <summary>
    /// Every phone takes the first sound start that reaches it between rounds, and its sender as the master; they all hear
    /// the room in this order, so the first that passes through here is the one they take. The round ends with its
    /// master's result, or with that of a player who stays once the master has left. At the dice table each player's
    /// chips are what the others see of the round's stakes.
    /// </summary>
    private void FollowRound(string senderId, string payload)
    {
        if (RoomBroadcasts.KindOf(payload) is not (RoomBroadcasts.Start or RoomBroadcasts.Result or DiceTable.Bettings))
            return;

        string[] fields = payload.Split(RoomBroadcasts.Separator);
        string scene = fields[RoomBroadcasts.SceneField];
        DateTimeOffset now = time.GetUtcNow();
        EndStaleRounds();
        switch (fields[RoomBroadcasts.KindField])
        {
            case RoomBroadcasts.Start when !_rounds.ContainsKey(scene) && RoundOfStart(fields, senderId, now) is { } started:
                // A phone speaks from one scene at a time, so whatever it began in another is over.
                foreach (var (otherScene, _) in _rounds.Where(round => round.Value.MasterId == senderId).ToList())
                    _rounds.Remove(otherScene);
                _rounds[scene] = started;
                break;
            case DiceTable.Bettings when _rounds.GetValueOrDefault(scene) is { IsAtDiceTable: true } round
                && round.Players.ContainsKey(senderId) && DiceTable.StakeOf(payload) is { } chips:
                round.NoteChips(senderId, chips);
                break;
            case RoomBroadcasts.Result when _rounds.GetValueOrDefault(scene) is { } round && IsFromMaster(round, senderId)
                && now - round.StartedAt >= ShortestRound:
                _rounds.Remove(scene);
                break;
        }
    }

    /// <summary>
    /// The round that a start begins, with the members whom it lists and who are in its scene, as a phone reads it; null
    /// when no phone would take it.
    /// </summary>
    private RoomRound? RoundOfStart(string[] fields, string senderId, DateTimeOffset now)
    {
        if (fields.Length <= RoomBroadcasts.PlayersField
            || !int.TryParse(fields[RoomBroadcasts.BetField], NumberStyles.None, CultureInfo.InvariantCulture, out int bet)
            || bet > Pot.HighestBet)
        {
            return null;
        }

        string scene = fields[RoomBroadcasts.SceneField];
        string[] listed = fields[RoomBroadcasts.PlayersField].Split(RoomBroadcasts.IdSeparator);
        if (!listed.Contains(senderId))
            return null;

        var players = _members
            .Where(member => listed.Contains(member.UserId) && _scenes.GetValueOrDefault(member.UserId) == scene)
            .DistinctBy(member => member.UserId)
            .ToDictionary(member => member.UserId, member => member.Link.ClientAddress);
        return new RoomRound(senderId, players, now, bet, scene);
    }

    private bool IsFromMaster(RoomRound round, string senderId) =>
        senderId == round.MasterId || (round.Players.ContainsKey(senderId) && !SeatsHere(round.MasterId));

    // A round that none of its players stayed for, or that has outlived any game, is over.
    private void EndStaleRounds()
    {
        DateTimeOffset now = time.GetUtcNow();
        foreach (var (scene, round) in _rounds.ToList())
        {
            if (now - round.StartedAt >= LongestRound || !round.Players.Keys.Any(SeatsHere))
                _rounds.Remove(scene);
        }
    }

    private bool SeatsHere(string userId) => _members.Exists(member => member.UserId == userId);

    private void Broadcast(string text, Link? except = null)
    {
        byte[] packet = Encoding.UTF8.GetBytes(text);
        foreach (var (_, link) in _members)
        {
            if (link != except)
                link.Send(packet);
        }
    }

    private void SendMemberList(string command, int changedSeat, string changedId)
    {
        var seats = Enumerable.Range(0, RoomRules.Seats)
            .Select(seat => $"{seat},{(seat < _members.Count ? _members[seat].UserId : Commands.None)}");
        Broadcast(CStrPacket.Create(command, Id, $"{changedSeat}", changedId, string.Join(',', seats)).strMsg);
    }
}

/// <summary>A round as the relay has seen it begin. The web API opens at most one staked round for it.</summary>
/// <param name="MasterId">Who sent the start that the phones took.</param>
/// <param name="Players">
/// The members whom that start listed, with the addresses they sat there from. Every phone counts the same ones, so
/// these pay, even one who leaves before the master has logged the start.
/// </param>
/// <param name="Bet">The bet that the start gave, which every phone shows as the stake.</param>
/// <param name="Scene">The scene that it is played in.</param>
internal sealed record RoomRound(
    string MasterId, IReadOnlyDictionary<string, IPAddress> Players, DateTimeOffset StartedAt, long Bet, string Scene)
{
    // Written under the room's lock, read by the web API.
    private readonly ConcurrentDictionary<string, long> _chips = [];

    /// <summary>A start log has opened a staked round for it.</summary>
    public bool IsLogged { get; set; }

    /// <summary>There each player stakes the chips that they put down, and not the bet.</summary>
    public bool IsAtDiceTable => Scene == DiceTable.Scene;

    /// <summary>What this player's screen, and every other, showed as the player's stake in this round.</summary>
    public long StakeShownFor(string userId) => IsAtDiceTable ? _chips.GetValueOrDefault(userId) : Bet;

    /// <summary>A player at the dice table has told the room what lies on the felt.</summary>
    public void NoteChips(string userId, long coins) => _chips[userId] = coins;
}
