using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>
/// Signs in with a typed name as the account's id. No menu leads here. Like every sign-in it presents this device's secret,
/// so it opens a new account or one that was made here, and never someone else's.
/// </summary>
public sealed partial class Login : SceneController, IBackKeyHandler
{
    /// <summary>The frames between a press of the button and the sign-in.</summary>
    private const int MAX_MENU_TICKS = 10;

    private const int FemaleAvatar = 0;
    private const int MaleAvatar = 8;

    private bool isPressPending;

    protected override int SceneCode => 101;
    protected override string BackScene => nameof(Login);

    public void OnBackKey() => ToastManager.Localize("Lobby_exit_back");

    protected override void Start()
    {
        Sounds.Play("MP3_waiting_in");
    }

    private void OnToggle_Gender(ENUM_USER_GENDER gender, int avatar) =>
        (GameManager.USER_GENDER, GameManager.USER_AVATAR_IDX) = ((int)gender, avatar);

    private void OnButton_Login()
    {
        if (isPressPending)
            return;
        isPressPending = true;
        Sounds.Play(ButtonClicks.Clip);
        After(Wait.Frames(MAX_MENU_TICKS), OnLogin);
    }

    private void OnLogin()
    {
        isPressPending = false;
        var name = mText_NickName.Value;
        if (name.Length < Names.MinNameLength)
            Refuse("Lobby_Min_Length");
        else if (Names.IsSpecialChar(name))
            Refuse("Lobby_Nick_Change");
        else
            API_CheckMyinfo(name);
    }

    private void Refuse(string key)
    {
        Sounds.Play("MP3_game_oops_01");
        ToastManager.Localize(key);
        mText_NickName.Shake();
    }

    private void API_CheckMyinfo(string name)
    {
        Loading.Show();
        new Page(App, "myinfo").With("id", name).WithSecret("pw", App.Get<DeviceIdentity>().Secret).With("nick", name)
            .Unsigned().Cacheable().Send(this, reply =>
            {
                Loading.Hide();
                if (reply.IsSuccess)
                    OnLogin_OK(name, reply.Text("sign"));
                else
                    ToastManager.Localize(reply.IsNetworkError ? "Games_Network_wrong" : "GoogldAd_Wrong_retry");
            });
    }

    private void OnLogin_OK(string name, string sign)
    {
        (GameManager.USER_ID, GameManager.USER_NICKNAME, GameManager.API_AUTHKEY) = (name, name, sign);
        Sounds.Play("MP3_ui_popup_01");
        TransScene(nameof(Lobby));
    }
}
