/*
 * Tests drive one bare phone through `Phone`, `App` and `State` and then read two logs: `Requests`
 * for what the web client sent, and `Told` for what the core reported, in order. The constructor
 * provides the rig itself for the services and registers its nested scripts as scenes, all writing
 * to the same `Told`, before it opens Menu. A test that needs account data calls `SignIn`. After
 * anything that sends a request, `Settle` has to run before the logs are read.
 */
using EightSeats.Backend;
using EightSeats.Core;

namespace EightSeats.Tests;

/// <summary>The core alone on a real backend. Everything above it is played by scripts that note what they are told.</summary>
internal sealed class CoreRig : IDisposable, IToasts, ICommonPopups, IBalanceFeedback, IRelayLink, IAdvertStatus
{
    private readonly Party party = new();

    public CoreRig(bool offline = false)
    {
        Phone = party.AddBarePhone();
        App.Provide(new LaunchSettings { Ports = Backend.Ports, Offline = offline });
        App.Provide<IToasts>(this);
        App.Provide<ICommonPopups>(this);
        App.Provide<IBalanceFeedback>(this);
        App.Provide<IRelayLink>(this);
        App.Provide<IAdvertStatus>(this);
        // The range drops the leading slash, so an address ending in `/a.php?x=1` is logged as
        // `a.php?x=1`, with its escapes undone.
        App.Web.Sent += request => Requests.Add(Uri.UnescapeDataString(new Uri(request.Address).PathAndQuery[1..]));
        App.Scenes.Register("Menu", () => new Menu(this));
        App.Scenes.Register("Lobby", () => new Lobby(this));
        App.Scenes.Register("Game", () => new Game(this));
        App.Scenes.Register("Special_Event_Attendance", () => new Menu(this));
        State.USER_ID = "ann";
        Phone.Open("Menu");
    }

    public BackendHost Backend => party.Backend;
    public Phone Phone { get; }
    public App App => Phone.App;
    public GameManager State => App.Get<GameManager>();
    public List<string> Requests { get; } = [];
    public List<string> Told { get; } = [];
    /// <summary>
    /// A plain flag that tests set by hand. Only `Close` clears it from the core's side, so it can
    /// disagree with the connected state held in `State`.
    /// </summary>
    public bool IsConnected { get; set; }
    public bool IsWatchingAd { get; set; }

    public void SignIn()
    {
        App.Get<DayGiftPage>().ForgoCalendar();
        App.Get<AccountPage>().APICalls_MyInfo();
        Settle();
    }

    /// <summary>Steps until every request, and every request that a reply leads to, has been answered.</summary>
    public void Settle()
    {
        int sent;
        do
        {
            // Counted before the step, so that a request sent during the step makes the loop go
            // round again. An idle client alone does not prove that the chain of replies has
            // ended.
            sent = Requests.Count;
            // The limit turns a request that never finishes into a failed test instead of a hang.
            Assert.True(SpinWait.SpinUntil(() => App.Web.InFlight == 0, TimeSpan.FromSeconds(30)));
            party.Step();
        }
        while (Requests.Count > sent);
    }

    public void StopBackend() => party.StopBackend();

    public void Dispose() => party.Dispose();

    void IToasts.Message(string text, float seconds) => Told.Add(text);

    void ICommonPopups.BackToLobby() => Told.Add("back-to-lobby popup");

    void ICommonPopups.TurnOnRestart() => Told.Add("restart popup");

    void IBalanceFeedback.Play(BalanceEffect effect) => Told.Add($"{effect}");

    void IRelayLink.Close() => IsConnected = false;

    /// <summary>
    /// Base of the other scene scripts, so whichever scene is open, the same messages are noted in
    /// the same words.
    /// </summary>
    private class Menu(CoreRig rig) : SceneScript
    {
        protected void Note(string what) => rig.Told.Add(what);

        protected override SceneObject Build()
        {
            On(Messages.TransScene, scene => Note($"go to {scene}"));
            On(Messages.OnToast, Note);
            On(Messages.OnMiniGame, outcome => Note($"outcome {outcome}"));
            On(Messages.OnNewSprite, picture => Note($"picture {picture.Name}"));
            On(Messages.Loading_Start, () => Note("cover"));
            On(Messages.Loading_Stop, () => Note("no cover"));
            // Gives each scene a live `APIManager`, which tests fetch with `Phone.Live` to own
            // handlers or spend items.
            return new SceneObject().With(new APIManager());
        }
    }

    private sealed class Lobby(CoreRig rig) : Menu(rig), ILobby
    {
        public void BtnToWebView(string url) => Note("more games");

        public void ShowRestartPopup() => Note("lobby's restart popup");

        public void OnSignInRefused() => Note("sign-in refused");
    }

    private sealed class Game(CoreRig rig) : Menu(rig), IMatchOverlay
    {
        public bool bBackToLobby { get; set; }

        public void AniScore() => Note("score effect");

        public void AniSkill() => Note("skill effect");
    }
}
