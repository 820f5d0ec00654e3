/*
 * Takes a game and a stake through the purse checks to the start of play. GameBetting fetches the
 * coins of those who will play, CatchUpWithServer corrects the player's own count, TakeBet
 * decides, and Play_Game seeks a match or calls the room in. Loading_Start is sent first, so each
 * way of giving up goes through Refuse, which sends Loading_Stop and says why.
 */
using EightSeats.Core;
using EightSeats.Net;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>From a chosen bet into the game: checks everyone's coins, then finds a match or moves the private room.</summary>
internal sealed class GameLauncher : UiScript
{
    private bool InPrivateRoom => GameManager.ROOM_TYPE == ENUM_ROOM_TYPE.MEETING;

    public void GameBetting(HubGame game, int bet)
    {
        App.Scenes.Send(Messages.Loading_Start);
        Sounds.Play("MP3_ui_2step_01");
        // Offline no purses are fetched, so only the coins known on the phone count.
        if (!GameManager.IS_NETWORK)
        {
            TakeBet(game, bet, someoneIsShort: false);
            return;
        }

        var ids = InPrivateRoom
            ? string.Join(',', GameManager.listPlayerInfo.Take(GameManager.nCurrRoomUsers).Select(seat => seat.userInfo.id))
            : GameManager.USER_ID;
        new Page(App, "users_money.php").Id().With("ids", ids).Date().Key().With("dummy", 0).Send(this, reply =>
        {
            if (!reply.IsSuccess)
            {
                Refuse(LocalizeManager.GetString(reply.IsNetworkError ? "Games_Network_wrong" : "Games_Start_wrong"));
                return;
            }

            // This must come before TakeBet, which compares the stake with USER_COINS.
            CatchUpWithServer(reply);
            TakeBet(game, bet, reply.Rows().Any(player => player.Long("point") < bet));
        });
    }

    /// <summary>
    /// The lower figure wins: 500 on the phone and 300 on the server become 300, but 300 on the
    /// phone is not raised to 500.
    /// </summary>
    private void CatchUpWithServer(Reply purses)
    {
        // Someone who left a room in the instant of a round's start has paid a stake without seeing it go.
        foreach (var own in purses.Rows().Where(player => player.Text("id") == GameManager.USER_ID))
            GameManager.USER_COINS = Math.Min(GameManager.USER_COINS, own.Long("point"));
    }

    private void TakeBet(HubGame game, int bet, bool someoneIsShort)
    {
        // The player's own shortage is tested first, so it is reported even when another member is
        // short as well.
        if (GameManager.USER_COINS < bet)
        {
            Refuse(LocalizeManager.GetString("Games_Less_Gold"));
        }
        else if (InPrivateRoom && someoneIsShort)
        {
            Refuse(LocalizeManager.GetString("Hub_MemberShort"));
        }
        else
        {
            // The stake must be set before Play_Game, which broadcasts it from GAME_BET_COIN.
            GameManager.GAME_BET_COIN = bet;
            game.Prepare(GameManager);
            Play_Game(game);
        }
    }

    private void Play_Game(HubGame game)
    {
        if (InPrivateRoom)
        {
            // In a private room this method loads no scene itself; it only broadcasts the scene
            // and the stake.
            App.Get<GameServer>().BroadcastEnter(game.Scene, GameManager.GAME_BET_COIN);
            return;
        }

        GameManager.strFastGameScene = game.Scene;
        if (GameManager.IS_NETWORK)
            App.Get<RoomEntry>().QuickMatch(this, GameManager.nCurrGameIdx, OnNoMatch, placed: Load);
        else
            Load();

        void Load() => App.Scenes.LoadAsync(game.Scene);
    }

    private void OnNoMatch(EntryFailure failure) => Refuse(failure.Problem switch
    {
        EntryProblem.Refused => failure.Refusal,
        EntryProblem.NoRelay => "게임 서버에 접근할 수 없습니다!",
        _ => LocalizeManager.GetString("Games_Channel_cut"),
    });

    private void Refuse(string why)
    {
        App.Scenes.Send(Messages.Loading_Stop);
        ToastManager.Message(why);
    }
}
