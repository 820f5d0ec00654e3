using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Net;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats;

/// <summary>Puts the game together: the one place that knows every layer.</summary>
public static class GameApp
{
    private const string FirstScene = "Title";

    /// <summary>Wires a new app and asks for the first scene, which opens at the first step.</summary>
    public static void Start(App app, LaunchSettings settings)
    {
        Wire(app, settings);
        app.Scenes.Load(FirstScene);
    }

    /// <summary>Registers the scenes and gives each lower layer what it asks of the ones above.</summary>
    public static void Wire(App app, LaunchSettings settings)
    {
        app.Provide(settings);
        WireUi(app);
        app.Provide<IRelayLink>(app.Get<GameServer>());
        app.Get<CommonPopup>().LeavingRoom += () => app.Get<RoomEntry>().Leave();
        PlatformServices.Wire(app);
        app.Get<RoomDispatcher>().GameEntered += scene => GameTable.Find(scene)?.Prepare(app.Get<GameManager>());
        SceneCatalogue.Fill(app.Scenes);
    }

    private static void WireUi(App app)
    {
        app.Provide<ISoundSwitches>(app.Get<Sounds>());
        app.Provide<IToasts>(app.Get<ToastManager>());
        app.Provide<ICommonPopups>(app.Get<CommonPopup>());
        app.Provide<IBalanceFeedback>(app.Get<RewardEffector>());
        app.Get<InputManager>();
        app.Get<ButtonClicks>();
    }
}
