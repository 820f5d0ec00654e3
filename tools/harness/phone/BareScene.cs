using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Harness;

/// <summary>A scene with nothing but the top bar, for trying the ways in and out without the screen or game itself.</summary>
public sealed class BareScene(int code, string backScene) : SceneController
{
    protected override int SceneCode => code;
    protected override string BackScene => backScene;

    /// <summary>Puts one in the place of every room game, and of the scenes that the hub leads back to.</summary>
    public static Phone AroundHub(Phone phone)
    {
        foreach (var game in GameTable.All)
            phone.App.Scenes.Register(game.Scene, () => new BareScene(game.Code, "Games"));
        phone.App.Scenes.Register("Room", () => new BareScene(600, "Lobby"));
        phone.App.Scenes.Register("Lobby", () => new BareScene(102, "Lobby"));
        return phone;
    }

    protected override SceneObject Build() => Kit.Screen(Kit.NightBackdrop, GameTop.Bar());
}
