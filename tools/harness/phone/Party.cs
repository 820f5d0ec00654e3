using EightSeats.Core;
using EightSeats.Protocol;
using Locale = EightSeats.Core.LocalizeManager.Locale;

namespace EightSeats.Harness;

/// <summary>Phones that are stepped in lockstep on one virtual clock.</summary>
public sealed class Party(int seed = 1, Locale locale = Locale.EN) : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("eight-seats-").FullName;
    private readonly List<Phone> phones = [];
    private int phonesMade;

    public VirtualClock Clock { get; } = new();
    public IReadOnlyList<Phone> Phones => phones;

    /// <summary>An app with nothing of the game in it.</summary>
    public Phone AddBarePhone(string? dataFolder = null)
    {
        var number = phonesMade++;
        var platform = new PhonePlatform(dataFolder ?? Path.Combine(folder, $"phone{number}"), LocalizeManager.LanguageCodeOf(locale), Clock);
        var phone = new Phone(this, platform, seed * 100 + number);
        phones.Add(phone);
        return phone;
    }

    /// <summary>The game, wired but in no scene yet.</summary>
    public Phone AddPhone(string? dataFolder = null)
    {
        var phone = AddBarePhone(dataFolder);
        GameApp.Wire(phone.App, new LaunchSettings { Ports = new ServerPorts(0, 0, 0), Offline = true });
        return phone;
    }

    /// <summary>One frame on every phone.</summary>
    public void Step()
    {
        Clock.Advance(TimeSpan.FromSeconds(1.0 / GameClock.StepsPerSecond));
        for (var i = 0; i < phones.Count; i++)
            phones[i].Step();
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
        Directory.Delete(folder, recursive: true);
    }

    internal void Forget(Phone phone) => phones.Remove(phone);
}
