namespace EightSeats.Tests;

/// <summary>An app with nothing of the game in it, and a list for what happens there.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly Party party = new();

    protected EngineTest() => Phone = party.AddBarePhone();

    protected Phone Phone { get; }
    protected App App => Phone.App;
    protected List<string> Heard { get; } = [];

    public void Dispose() => party.Dispose();

    protected T Add<T>(T child) where T : SceneObject => App.Scenes.Root.Add(child);

    protected void Step(int frames = 1) => Phone.Wait(frames * GameClock.StepSeconds);

    /// <summary>Checks what happened since the last check.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Heard));
        Heard.Clear();
    }
}
