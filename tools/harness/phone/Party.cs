using System.Globalization;
using EightSeats.Backend;
using EightSeats.Core;
using EightSeats.Protocol;
using Locale = EightSeats.Core.LocalizeManager.Locale;

namespace EightSeats.Harness;

/// <summary>Phones that are stepped in lockstep on one virtual clock, and the real backend between them.</summary>
/// <param name="culture">The name of the phones' culture for the numbers on screen; the invariant one by default.</param>
public sealed class Party(int seed = 1, Locale locale = Locale.EN, string culture = "") : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("eight-seats-").FullName;
    private readonly List<Phone> phones = [];
    private int phonesMade;
    private PartyNetwork? network;

    public VirtualClock Clock { get; } = new();
    public IReadOnlyList<Phone> Phones => phones;

    /// <summary>The running backend, started at first use.</summary>
    public BackendHost Backend => Network.Host;

    /// <summary>Whether the backend has been started and is running now.</summary>
    public bool IsOnline => network is { IsRunning: true };

    private PartyNetwork Network => network ??= new PartyNetwork(Path.Combine(folder, "backend"), Clock, seed);

    /// <summary>An app with nothing of the game in it.</summary>
    public Phone AddBarePhone(string? dataFolder = null)
    {
        var number = phonesMade++;
        dataFolder ??= Path.Combine(folder, $"phone{number}");
        var platform = new PhonePlatform(dataFolder, LocalizeManager.LanguageCodeOf(locale), Clock)
        {
            Culture = CultureInfo.GetCultureInfo(culture),
        };
        var phone = new Phone(this, platform, seed * 100 + number);
        phones.Add(phone);
        return phone;
    }

    /// <summary>The game, wired but in no scene yet. The first phone that is online starts the backend.</summary>
    public Phone AddPhone(string? dataFolder = null, bool offline = true)
    {
        var phone = AddBarePhone(dataFolder);
        GameApp.Wire(phone.App, new LaunchSettings { Ports = offline ? ServerPorts.AnyFree : Network.Ports, Offline = offline });
        if (!offline)
            phone.Line = Network.Connect(phone.App);
        return phone;
    }

    /// <summary>Stops the backend as a crash would seem to the phones. Its data stays.</summary>
    public void StopBackend() => Network.Stop();

    /// <summary>Starts it again on the same ports and data, stopping it first if it runs.</summary>
    public void RestartBackend() => Network.Restart();

    /// <summary>One frame on every phone. What a phone sends has arrived before the next one moves, so runs repeat.</summary>
    public void Step()
    {
        network?.Settle();
        Clock.Advance(TimeSpan.FromSeconds(1.0 / GameClock.StepsPerSecond));
        for (var i = 0; i < phones.Count; i++)
        {
            phones[i].Step();
            network?.Settle();
        }
    }

    public void Wait(float seconds) => TryUntil(() => false, seconds);

    /// <summary>Steps until the condition holds; false when the time ran out first.</summary>
    public bool TryUntil(Func<bool> condition, float withinSeconds)
    {
        for (var steps = GameClock.StepsIn(withinSeconds); !condition(); steps--)
        {
            if (steps <= 0)
                return false;
            Step();
        }

        return true;
    }

    public void Dispose()
    {
        foreach (var phone in phones.ToArray())
            phone.Dispose();
        network?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    internal void Forget(Phone phone) => phones.Remove(phone);
}
