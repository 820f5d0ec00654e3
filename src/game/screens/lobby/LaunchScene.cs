using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Net;

namespace EightSeats.Screens;

/// <summary>Takes the player from the run's first lobby to the scene that the command line named.</summary>
internal sealed class LaunchScene : Script
{
    private const int Bet = 200_000;

    private bool wasOpened;

    /// <summary>Call it when the lobby starts. True when the lobby is only passed through.</summary>
    public bool OpenFrom(Lobby lobby)
    {
        if (wasOpened || App.Get<LaunchSettings>().Scene is not { } scene || scene == nameof(Lobby))
            return false;
        App.Get<DayGiftPage>().ForgoCalendar();
        lobby.After(Wait.Until(() => GameManager.MY_INFO_DONE), () => Open(lobby, scene));
        return true;
    }

    private void Open(Lobby lobby, string scene)
    {
        wasOpened = true;
        if (GameTable.Find(scene) is not { } game)
        {
            lobby.TransScene(scene);
            return;
        }

        GameManager.GAME_BET_COIN = game.FixedBet ?? Bet;
        game.Prepare(GameManager);
        GameManager.CATEGORY_TYPE = game.Category;
        GameManager.ROOM_TYPE = ENUM_ROOM_TYPE.FAST_GAME;
        GameManager.IS_GAME_LOBBY = false;
        GameManager.strFastGameScene = scene;
        if (!GameManager.IS_NETWORK)
        {
            lobby.TransScene(scene);
            return;
        }

        // The relay's answer to the join is what loads the game.
        lobby.Loading_Start();
        App.Get<RoomEntry>().QuickMatch(lobby, GameManager.nCurrGameIdx, failed: _ =>
        {
            GameManager.SetToast();
            lobby.TransScene(nameof(Lobby));
        });
    }
}
