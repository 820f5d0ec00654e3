using System.Collections.Concurrent;
using System.Text;
using EightSeats.Backend;
using EightSeats.Core;
using EightSeats.Net;
using EightSeats.Protocol;

namespace EightSeats.Harness;

public enum Trouble { WildHands, BadMessages, BadReplies, CutLink, BackendRestart, BackendGone, PeerGone }

/// <summary>
/// Tries to break the game: plays a tour stop up to some moment, makes trouble there, and then checks that nothing threw,
/// that the player still finds the lobby, and that no coin was made or lost. The same seed makes the same trouble.
/// </summary>
public sealed class Mischief(TourStop stop, Trouble trouble, int seed)
{
    private const float TroubleSeconds = 25;
    private const float WayHomeSeconds = 180;
    private const float BeatSeconds = 0.25f;

    private static readonly TimeSpan RefundTime = TimeSpan.FromMinutes(6);

    private readonly RandomSource random = new(seed);

    /// <summary>The stops that are scenes of the game.</summary>
    public static IEnumerable<TourStop> Stops => TourStop.All.Where(stop => stop.IsPlayersScene);

    /// <summary>Every trouble in each of the stops, once for each seed. Prints what failed.</summary>
    public static bool RunAll(IEnumerable<TourStop> stops, int seeds)
    {
        var runs = (
            from seed in Enumerable.Range(1, seeds)
            from stop in stops.Where(stop => stop.IsPlayersScene)
            from trouble in Enum.GetValues<Trouble>()
            select new Mischief(stop, trouble, seed * 10 + (int)trouble)).ToList();

        // Threads of their own: a party blocks while it waits for the pool to carry its packets.
        var waiting = new ConcurrentQueue<Mischief>(runs);
        var workers = Enumerable.Range(0, Environment.ProcessorCount)
            .Select(_ => Task.Factory.StartNew(() => CountFailures(waiting), TaskCreationOptions.LongRunning)).ToList();
        var failed = workers.Sum(worker => worker.Result);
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
        party.Wait(random.Range(0f, 6f));
        if (trouble == Trouble.WildHands || phone.Get<GameManager>().IS_NETWORK)
            MakeTrouble(phone);
        foreach (var other in party.Phones.Where(other => other != phone).ToArray())
            other.Dispose();
        if (FindLobby(phone) && phone.Get<GameManager>().IS_NETWORK)
            CheckBooks(phone);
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

    private Phone? PlayToSomeMoment(Party party)
    {
        var visit = new Visit(party);
        Phone? watched = null;
        visit.Watched += phone => watched = phone;
        visit.Shot += (_, _) =>
        {
            if (random.Chance(0.35f))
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

        return party.Phones.FirstOrDefault(phone => phone == watched);
    }

    private void MakeTrouble(Phone phone)
    {
        var party = phone.Party;
        var peer = party.Phones.FirstOrDefault(other => other != phone && other.Get<GameServer>().IsConnected);
        var stepAsUsual = phone.StepApp;
        switch (trouble)
        {
            case Trouble.BadReplies: SpoilReplies(phone); break;
            case Trouble.CutLink when phone.Get<GameServer>().IsConnected: phone.Line.Cut(); break;
            case Trouble.BackendRestart: party.RestartBackend(); break;
            case Trouble.BackendGone: party.StopBackend(); break;
            case Trouble.PeerGone: peer?.Dispose(); break;
        }

        for (var beat = 0; beat < TroubleSeconds / BeatSeconds; beat++)
        {
            if (trouble == Trouble.BadMessages)
                ForgeMessage(random.Pick(party.Phones));
            else if (trouble is Trouble.WildHands or Trouble.BadReplies or Trouble.BackendGone)
                Fumble(trouble == Trouble.WildHands && random.Chance(0.3f) ? random.Pick(party.Phones) : phone);
            party.Wait(BeatSeconds);
        }

        phone.StepApp = stepAsUsual;
        if (trouble == Trouble.BackendGone)
            party.RestartBackend();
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
        if (kinds.Count > 0)
            sender.Line.Forge(new Mangler(random).Message(random.Pick(random.Pick(kinds).ToList())));
    }

    private void SpoilReplies(Phone phone)
    {
        var seen = phone.Line.Requests.Count;
        phone.StepApp = () =>
        {
            for (; seen < phone.Line.Requests.Count; seen++)
            {
                if (phone.Line.Requests[seen] is { IsDone: true, Body: [(byte)'{', ..] } request && random.Chance(0.6f))
                    request.Body = Encoding.UTF8.GetBytes(new Mangler(random).Reply(request.Text));
            }

            phone.App.Step();
        };
    }

    /// <returns>False when the player quit on the way, which is a way out too.</returns>
    private bool FindLobby(Phone phone)
    {
        phone.Autoplayer = null;
        for (var beat = 0; !IsHome() && !phone.Platform.HasQuit && beat < WayHomeSeconds / BeatSeconds; beat++)
        {
            if (phone.Reachable("Button_Home") is { Interactable: true } home)
                phone.Hand.Tap(home);
            else if (phone.Scene == "Login" && phone.Shown<InputField>().FirstOrDefault() is { } field)
                SignIn(field);
            else if (phone.Reachable("Button_Prev") == null && beat % 3 == 0)
                TapAnyControl(phone);
            else
                phone.App.Input.ReportKey(Key.Escape);
            phone.Wait(2 * BeatSeconds);
        }

        phone.Until(() => IsHome() || phone.Platform.HasQuit, 0, "a way back to the lobby");
        return !phone.Platform.HasQuit;

        bool IsHome() => phone.IsInUsableLobby;

        void SignIn(InputField field)
        {
            field.Value = $"Theo{random.Range(0, 1000)}";
            TapAnyControl(phone);
        }
    }

    private static void CheckBooks(Phone phone)
    {
        var (party, own) = (phone.Party, phone.Get<GameManager>());
        party.Clock.Advance(RefundTime);
        party.Backend.Sweep();
        phone.Open("Lobby");
        var books = party.Backend.Books;
        phone.Until(() => books.BalanceOf(own.USER_ID) == new Goods(own.USER_COINS, own.USER_DIAMONDS, own.USER_KEYS));
        phone.Until(() => books.LedgerAddsUp() && books.OpenRounds() == 0, 0);
    }
}
