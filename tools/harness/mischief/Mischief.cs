using System.Collections.Concurrent;
using System.Text;
using EightSeats.Backend;
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Net;
using EightSeats.Protocol;

namespace EightSeats.Harness;

public enum Trouble { WildHands, BadMessages, BadReplies, CutLink, BackendRestart, BackendGone, MasterGone }

/// <summary>
/// Tries to break the game: plays a tour stop up to some moment, makes trouble there, and then checks that nothing threw,
/// that every player still finds the lobby, and that no coin was made or lost. The same seed makes the same trouble. In a
/// round the seed picks the phase, so that consecutive seeds meet each one in turn.
/// </summary>
public sealed class Mischief(TourStop stop, Trouble trouble, int seed)
{
    private const float TroubleSeconds = 25;
    private const float WayHomeSeconds = 180;
    private const float BeatSeconds = 0.25f;

    /// <summary>The shares of web replies that are spoiled on the way to the moment, and during the trouble.</summary>
    private const float SpoiledOnTheWay = 0.2f;
    private const float SpoiledInTrouble = 0.6f;

    /// <summary>How far into its phase a round may have got when the trouble starts.</summary>
    private const float LatestInPhaseSeconds = 2;

    private static readonly string[] AllKinds =
        [.. typeof(Kinds).GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetValue(null)!)];

    private static readonly RoundPhase[] Phases =
        [RoundPhase.Waiting, RoundPhase.Countdown, RoundPhase.Playing, RoundPhase.Over, RoundPhase.Result];

    private static readonly TimeSpan RefundTime = TimeSpan.FromMinutes(6);

    private readonly RandomSource random = new(seed);
    private float spoiled = trouble == Trouble.BadReplies ? SpoiledOnTheWay : 0;

    /// <summary>The phase of the round in which the trouble began, the kinds of room message forged, the pages spoiled.</summary>
    public HashSet<string> Met { get; } = [];

    private RoundPhase Moment => Phases[Math.Abs(seed) % Phases.Length];

    /// <summary>The stops that are scenes of the game.</summary>
    public static IEnumerable<TourStop> Stops => TourStop.All.Where(stop => stop.IsPlayersScene);

    /// <summary>Every trouble in each of the stops, once for each seed. Prints what failed, and what was met and what not.</summary>
    public static bool RunAll(IEnumerable<TourStop> stops, int seeds)
    {
        var runs = (
            from seed in Enumerable.Range(1, seeds)
            from stop in stops.Where(stop => stop.IsPlayersScene)
            from trouble in Enum.GetValues<Trouble>()
            select new Mischief(stop, trouble, (int)trouble * 1000 + seed)).ToList();

        // Threads of their own: a party blocks while it waits for the pool to carry its packets.
        var waiting = new ConcurrentQueue<Mischief>(runs);
        var workers = Enumerable.Range(0, Environment.ProcessorCount)
            .Select(_ => Task.Factory.StartNew(() => CountFailures(waiting), TaskCreationOptions.LongRunning)).ToList();
        var failed = workers.Sum(worker => worker.Result);
        var met = runs.SelectMany(run => run.Met).ToHashSet();
        var meetable = AllKinds.Select(kind => $"message {kind}").Concat(Phases.Select(phase => $"phase {phase}"));
        Console.WriteLine($"Met: {string.Join(", ", met.Order())}");
        Console.WriteLine($"Never met: {string.Join(", ", meetable.Except(met).Order())}");
        Console.WriteLine($"{runs.Count - failed} passed, {failed} failed");
        return failed == 0;
    }

    public override string ToString() => $"{stop.Scene} {trouble} {seed}";

    /// <exception cref="InvalidOperationException">The game did not come through.</exception>
    public void Run()
    {
        using var party = new Party(seed);
        if (PlayToSomeMoment(party) is not { } phone)
            return;
        if (phone.App.Find<GamesBattle>() == null)
            party.Wait(random.Range(0f, 6f));
        if (trouble == Trouble.WildHands || phone.Get<GameManager>().IS_NETWORK)
            MakeTrouble(phone);
        // A stop may seat a phone in a room by a short cut, with no scene: no player is ever there.
        var players = party.Phones.Where(player => player.Scene != "").ToList();
        FindLobby(players);
        if (party.IsOnline)
            CheckBooks(party, players.Where(player => !player.Platform.HasQuit && player.Get<GameManager>().IS_NETWORK));
    }

    private static int CountFailures(ConcurrentQueue<Mischief> waiting)
    {
        var failed = 0;
        while (waiting.TryDequeue(out var run))
        {
            try
            {
                run.Run();
            }
            catch (Exception error)
            {
                Console.WriteLine($"FAILED {run}: {error}\n");
                failed++;
            }
        }

        return failed;
    }

    /// <summary>Stops at a random shot, or in a round, at a random step of the phase that the seed picks.</summary>
    private Phone? PlayToSomeMoment(Party party)
    {
        var visit = new Visit(party);
        Phone? watched = null;
        var isOver = false;
        visit.Watched += phone =>
        {
            watched = phone;
            if (trouble == Trouble.BadReplies)
                SpoilReplies(phone);
            AwaitMoment(phone, () => !isOver && watched == phone);
        };
        visit.Shot += (phone, _) =>
        {
            if (phone.App.Find<GamesBattle>() == null && random.Chance(0.35f))
                throw new OperationCanceledException();
        };
        try
        {
            // A stop may keep its phones in fields, so runs that go side by side each need their own.
            ((TourStop)Activator.CreateInstance(stop.GetType())!).Play(visit);
        }
        catch (OperationCanceledException)
        {
            // This is the moment.
        }
        catch (InvalidOperationException lost) when (spoiled > 0 && lost.Message.StartsWith("Waited ", StringComparison.Ordinal))
        {
            // A spoiled reply has led the player off the stop's path, which makes a moment too. The way home must still be there.
        }

        isOver = true;
        return party.Phones.FirstOrDefault(phone => phone == watched);
    }

    private void AwaitMoment(Phone phone, Func<bool> isWatched)
    {
        var stepAsUsual = phone.StepApp;
        int? stepsLeft = null;
        phone.StepApp = () =>
        {
            stepAsUsual();
            if (!isWatched())
            {
                phone.StepApp = stepAsUsual;
                return;
            }

            var phase = phone.App.Find<GamesBattle>()?.Phase;
            if (phase == Moment)
                stepsLeft ??= GameClock.StepsIn(random.Range(0f, LatestInPhaseSeconds));
            if (stepsLeft-- is { } left && (left <= 0 || phase != Moment))
            {
                Met.Add($"phase {phase}");
                phone.StepApp = stepAsUsual;
                throw new OperationCanceledException();
            }
        };
    }

    private void MakeTrouble(Phone phone)
    {
        var party = phone.Party;
        var stepAsUsual = phone.StepApp;
        switch (trouble)
        {
            case Trouble.BadReplies: spoiled = SpoiledInTrouble; break;
            case Trouble.CutLink when phone.Get<GameServer>().IsConnected: phone.Line.Cut(); break;
            case Trouble.BackendRestart: party.RestartBackend(); break;
            case Trouble.BackendGone: party.StopBackend(); break;
            case Trouble.MasterGone: DropMaster(phone); break;
        }

        for (var beat = 0; beat < TroubleSeconds / BeatSeconds; beat++)
        {
            if (trouble == Trouble.BadMessages)
                ForgeMessage(random.Pick(party.Phones));
            else if (trouble is Trouble.WildHands or Trouble.BadReplies or Trouble.BackendGone)
                Fumble(trouble == Trouble.WildHands && random.Chance(0.3f) ? random.Pick(party.Phones) : phone);
            party.Wait(BeatSeconds);
        }

        (phone.StepApp, spoiled) = (stepAsUsual, 0);
        if (trouble == Trouble.BackendGone)
            party.RestartBackend();
    }

    /// <summary>Closes the round's master, or else the room's host, if anyone stays behind in the room.</summary>
    private static void DropMaster(Phone phone)
    {
        var masterId = phone.Get<GameManager>().m_WhoIsMasterID is { Length: > 0 } id ? id : phone.Get<RoomMembers>().Ids.FirstOrDefault();
        var inRoom = phone.Party.Phones.Where(other => other.Get<GameServer>().IsConnected).ToList();
        if (inRoom.Count > 1 && inRoom.Find(other => other.Get<GameManager>().USER_ID == masterId) is { } master)
            master.Dispose();
    }

    private void Fumble(Phone phone)
    {
        if (phone.Hand.IsBusy)
            return;
        switch (random.Range(0, 20))
        {
            case 0: phone.App.Input.ReportKey(Key.Escape); break;
            case 1: phone.App.Input.ReportText(random.Pick<string>(["a", "민아", "7", "|$,{}", "نور"])); break;
            case 2: phone.App.Input.ReportWheel(random.Range(-5f, 5f)); break;
            case < 6: phone.Hand.Swipe(Anywhere(), Anywhere(), random.Range(0.02f, 0.25f)); break;
            case < 9: phone.Hand.Tap(Anywhere()); break;
            default: TapAnyControl(phone, twice: random.Chance(0.25f)); break;
        }

        Vector2 Anywhere() => new Vector2(random.Value, random.Value) * Design.Size;
    }

    private void TapAnyControl(Phone phone, bool twice = false)
    {
        if (phone.Shown<Control>().Where(phone.CanReach).ToList() is not [_, ..] controls)
            return;
        var control = random.Pick(controls);
        phone.Hand.Tap(control);
        if (twice)
            phone.Hand.Tap(control);
    }

    // The kinds are drawn evenly, or the score records would drown the rest.
    private void ForgeMessage(Phone sender)
    {
        if (!sender.Get<GameServer>().IsConnected)
            return;
        var kinds = sender.Line.Received.Where(packet => packet.strCommand is Commands.BroadcastToAll or Commands.BroadcastToOthers)
            .Select(packet => packet.strRealMsg).Where(payload => payload.Count('|') >= 2)
            .GroupBy(payload => payload.Split('|')[1]).ToList();
        if (kinds.Count == 0)
            return;
        var payload = random.Pick(random.Pick(kinds).ToList());
        var kind = random.Chance(0.15f) ? random.Pick(AllKinds) : payload.Split('|')[1];
        Met.Add($"message {kind}");
        sender.Line.Forge(new Mangler(random).Message(payload, kind));
    }

    /// <summary>From now on spoils as many of the phone's replies as <see cref="spoiled"/> says, before the app reads them.</summary>
    private void SpoilReplies(Phone phone)
    {
        if (!phone.Get<GameManager>().IS_NETWORK)
            return;
        var seen = phone.Line.Requests.Count;
        var step = phone.StepApp;
        phone.StepApp = () =>
        {
            for (; seen < phone.Line.Requests.Count; seen++)
            {
                if (phone.Line.Requests[seen] is { IsDone: true, Body: [(byte)'{', ..] } request && random.Chance(spoiled))
                {
                    request.Body = Encoding.UTF8.GetBytes(new Mangler(random).Reply(request.Text));
                    Met.Add($"page {PageOf(request.Address)}");
                }
            }

            step();
        };
    }

    /// <summary>The page's name, and its work where it has several.</summary>
    private static string PageOf(string address)
    {
        var uri = new Uri(address);
        var work = uri.Query.TrimStart('?').Split('&').FirstOrDefault(part => part.StartsWith("work=", StringComparison.Ordinal));
        return uri.AbsolutePath.TrimStart('/') + (work == null ? "" : $" {work[5..]}");
    }

    /// <summary>Every player heads for the lobby at once; one who quits on the way has found a way out too.</summary>
    private void FindLobby(List<Phone> players)
    {
        players.ForEach(player => player.Autoplayer = null);
        var party = players.FirstOrDefault()?.Party;
        for (var beat = 0; beat < WayHomeSeconds / BeatSeconds && players.Any(IsLost); beat++)
        {
            foreach (var phone in players.Where(IsLost))
                StepHome(phone, beat);
            party!.Wait(2 * BeatSeconds);
        }

        foreach (var phone in players)
            phone.Until(() => !IsLost(phone), 0, $"a way back to the lobby, the round being {phone.App.Find<GamesBattle>()?.Phase}");

        static bool IsLost(Phone phone) => !phone.IsInUsableLobby && !phone.Platform.HasQuit;
    }

    private void StepHome(Phone phone, int beat)
    {
        if (phone.Hand.IsBusy)
            return;
        if (phone.Reachable("Button_Home") is { Interactable: true } home)
            phone.Hand.Tap(home);
        else if (phone.Scene == "Login" && phone.Shown<InputField>().FirstOrDefault() is { } field)
        {
            field.Value = $"Theo{random.Range(0, 1000)}";
            TapAnyControl(phone);
        }
        else if (phone.Reachable("Button_Prev") == null && beat % 3 == 0)
            TapAnyControl(phone);
        else
            phone.App.Input.ReportKey(Key.Escape);
    }

    /// <summary>Once every stake is settled or given back, each balance is its ledger's sum and what its player sees.</summary>
    private static void CheckBooks(Party party, IEnumerable<Phone> players)
    {
        party.Clock.Advance(RefundTime);
        party.Backend.Sweep();
        var books = party.Backend.Books;
        foreach (var phone in players)
        {
            var own = phone.Get<GameManager>();
            phone.Open("Lobby");
            phone.Until(() => books.BalanceOf(own.USER_ID) == new Goods(own.USER_COINS, own.USER_DIAMONDS, own.USER_KEYS));
        }

        if (!books.LedgerAddsUp() || books.OpenRounds() != 0)
            throw new InvalidOperationException($"The books do not add up, or {books.OpenRounds()} rounds are still open.");
    }
}
