namespace EightSeats.Services;

/// <summary>One advert, from its load to its close. It can be shown once. All its notices come on the main loop.</summary>
public sealed class Advert
{
    private readonly App app;
    private readonly string unit;
    private Phase phase;

    internal Advert(App app, string unit, bool rewarded)
    {
        (this.app, this.unit, IsRewarded) = (app, unit, rewarded);
        Trace("requested");
    }

    private enum Phase { Loading, Loaded, Showing, Spent }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opened;
    public event Action<string>? FailedToShow;

    /// <summary>Comes right before <see cref="Closed"/> when a rewarded advert was watched to its end.</summary>
    public event Action? Rewarded;

    public event Action? Closed;

    public bool IsRewarded { get; }
    public bool IsLoaded => phase == Phase.Loaded;

    /// <summary>It failed, was closed or was destroyed, and will not be heard from again.</summary>
    public bool IsSpent => phase == Phase.Spent;

    /// <param name="placement">Where in the game it is shown, for the network's records.</param>
    /// <param name="userId">Who earns its reward, for the same.</param>
    public void Show(string placement = "", string userId = "")
    {
        var overlay = app.Get<AdvertOverlay>();
        var error = !IsLoaded ? "Not loaded" : overlay.IsOpen ? "Another advert is showing" : app.Get<AdNetwork>().ShowError;
        if (error != null)
        {
            Enter(Phase.Spent, "failed to show: " + error);
            FailedToShow?.Invoke(error);
            return;
        }

        Enter(Phase.Showing, $"opened {placement} {userId}".TrimEnd());
        overlay.Play(this);
        Opened?.Invoke();
    }

    /// <summary>Takes it off the screen if it is there, without any notice.</summary>
    public void Destroy()
    {
        if (phase == Phase.Showing)
            app.Get<AdvertOverlay>().Withdraw();
        phase = Phase.Spent;
    }

    internal void FinishLoading(string? error)
    {
        if (IsSpent)
            return;
        if (error == null)
        {
            Enter(Phase.Loaded, "loaded");
            Loaded?.Invoke();
        }
        else
        {
            Enter(Phase.Spent, "failed to load: " + error);
            FailedToLoad?.Invoke(error);
        }
    }

    internal void FinishShowing(bool watched)
    {
        Enter(Phase.Spent, watched ? "closed" : "closed early");
        if (watched && IsRewarded)
            Rewarded?.Invoke();
        Closed?.Invoke();
    }

    private void Enter(Phase next, string happened)
    {
        phase = next;
        Trace(happened);
    }

    private void Trace(string happened) => app.Log.Debug($"Advert {unit} {happened}");
}
