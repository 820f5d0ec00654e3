using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>The four events, the offerwall and a way into private rooms. Every scanned code is joined here.</summary>
public sealed partial class Special_Event : SceneController
{
    private const int LowestRoomMakerLevel = 11;

    private readonly RoomDoor door = new(LowestRoomMakerLevel);
    private readonly PressPulse press = new();

    protected override int SceneCode => 200;
    protected override string BackScene => "Lobby";

    protected override void Awake()
    {
        base.Awake();

        // Whoever comes from a room has left it, and the bars of the screens behind this one must know.
        GameManager.ROOM_TYPE = ENUM_ROOM_TYPE.UNKNOWN;
        GameManager.IS_GAME_LOBBY = true;
        GameManager.IS_SPECIAL_EVENT = false;
    }

    protected override void Start()
    {
        Sounds.Play("MP3_waiting_in");
        Sounds.Play("MP3_bgm_main", "NewBGM");
        if (door.HasPendingCode && GameManager.IS_QR_CODE)
            door.FindRoom();
    }

    private void OnButton_Kestrel() => Enter("Special_Event_Kestrel");

    private void OnButton_Train() => Enter("Special_Event_Train");

    private void OnButton_Box() => Enter("Special_Event_Box");

    private void OnButton_Day() => Enter("Special_Event_Attendance");

    private void Enter(string scene)
    {
        Sounds.Play("MP3_ui_popup_01");
        TransScene(scene);
    }

    private void OnButton(Button entry, Action open)
    {
        Sounds.Play("MP3_ui_2step_01");
        press.Play(entry, open);
    }

    private void OnButton_Popup()
    {
        Sounds.Play("MP3_ui_popup_01");
        eventPopup.Show();
    }

    private void OnButton_Booze()
    {
        Sounds.Play("MP3_ui_2step_01");
        roomPopup.Show();
    }

    private void OnButtonClose()
    {
        Sounds.Play("MP3_ui_1step_01");
        eventPopup.Hide();
        roomPopup.Hide();
    }
}
