using EightSeats.Core;
using EightSeats.Net;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>
/// Making and joining a private room, for the lobby and the events hub alike. The scene's loading cover stays up until
/// the dispatcher moves the player to the room, or the attempt fails.
/// </summary>
/// <param name="lowestMakerLevel">The level from which a player may make a room at this door.</param>
public sealed partial class RoomDoor(int lowestMakerLevel = 0) : UiScript
{
    public const string ScanScene = "QRScanScene";

    private const string RoomScene = "Room";
    private const string OpenClip = "MP3_ui_popup_01";

    /// <summary>The scan screen has left a code, and nobody has tried it yet.</summary>
    public bool HasPendingCode => GameManager.GAME_SCENE_CHANGE == 1;

    private SceneController Controller => (SceneController)App.Scenes.Controller!;

    public void MakeRoom()
    {
        Sounds.Play(OpenClip);
        if (GameManager.USER_LEVEL < lowestMakerLevel)
        {
            Controller.OnToast(LocalizeManager.GetString("Group_message"));
            return;
        }

        GameManager.CATEGORY_TYPE = ENUM_CATETORY_TYPE.BOOZE;
        Enter(entry => entry.MakeRoom(this, OnFailure));
    }

    /// <summary>Tries the pending code, or sends the player to scan one.</summary>
    public void FindRoom()
    {
        if (GameManager.IS_NETWORK && !HasPendingCode)
        {
            GameManager.IS_QR_CODE = true;
            Controller.TransScene(ScanScene);
            return;
        }

        var roomId = RoomCode.RoomIdIn(TakeCode());
        if (roomId == null && GameManager.IS_NETWORK)
            Controller.OnToast(LocalizeManager.GetString("QRScan_WrongQR"));
        else
            Enter(entry => entry.FindRoom(this, roomId!, OnFailure));
    }

    // One attempt uses a code up. A failed one would otherwise be tried again by every later screen.
    private string TakeCode()
    {
        var code = GameManager.GAME_QR_CODE;
        (GameManager.GAME_QR_CODE, GameManager.GAME_SCENE_CHANGE, GameManager.IS_QR_CODE) = ("", 0, false);
        return code;
    }

    private void Enter(Action<RoomEntry> ask)
    {
        GameManager.ROOM_TYPE = ENUM_ROOM_TYPE.MEETING;
        Controller.Loading.Show();
        if (GameManager.IS_NETWORK)
            ask(App.Get<RoomEntry>());
        else
            Controller.TransScene(RoomScene);
    }

    private void OnFailure(EntryFailure failure)
    {
        GameManager.ROOM_TYPE = ENUM_ROOM_TYPE.UNKNOWN;
        Controller.Loading.Hide();
        Controller.OnToast(failure switch
        {
            { Refusal.Length: > 0 } => failure.Refusal,
            { Problem: EntryProblem.NoMatchmaker } => LocalizeManager.GetString("Games_Network_wrong"),
            _ => LocalizeManager.GetString("Clan_cant_acess"),
        });
    }
}
