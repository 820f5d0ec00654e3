using System.Text.Json;
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>
/// The first scene. It finds out who is playing, by the same road as last time, and opens the lobby. It sends nothing to
/// the backend: the identity that it leaves in the shared state is what the lobby signs in with.
/// </summary>
public sealed partial class Title : SceneController
{
    public const string AccountKey = "pp_AccountInfo";

    private const string CheckKey = "saved_check";
    private const float FirstPromptSeconds = 0.2f;

    private bool bWaitingForAuth;

    /// <summary>The kinds of account: a guest on this device, the games platform's, the social network's.</summary>
    public enum AccountInfo { None = -1, Guest, GPG, FB }

    protected override int SceneCode => 100;
    protected override string BackScene => nameof(Title);

    private Config Config => App.Get<Config>();
    private GamesPlatform GamesPlatform => App.Get<GamesPlatform>();

    /// <summary>Makes the next title ask for a name again, as on a fresh install.</summary>
    public static void ForgetAccount(App app)
    {
        app.Get<GamesPlatform>().SignOut();
        app.Get<SocialNetwork>().SignOut();
        app.Store.DeleteKey(AccountKey);
        app.Store.Save();
    }

    protected override void Awake()
    {
        GameManager.strInitGameScene = "";
        base.Awake();
        App.Platform.KeepAwake = true;
        PlatformServices.CreateAll(App);
        Store.SetInt(LobbyKeys.PopUp, 1);
        Store.SetInt(LobbyKeys.WebView, 0);
        Store.SetInt(LobbyKeys.ActiveWebView, 1);
    }

    protected override void Start()
    {
        GameManager.Initialize_Sound();
        Sounds.Play("MP3_bgm_main", "NewBGM");
        if (App.Get<DeviceIdentity>() is { SetAsideAs: { } kept, PlayerTold: false } identity)
        {
            identity.PlayerTold = true;
            TellOfNewAccount(kept, then: SignInAsBefore);
        }
        else
        {
            SignInAsBefore();
        }
    }

    // A fresh account's coins would look like the player's own, lost. So the road waits until the player has read why, and
    // where the old file is.
    private void TellOfNewAccount(string kept, Action then)
    {
        var close = Notice.Dismiss(Loc("Common_OK"), Tone.Mint);
        var message = string.Format(LocalizeManager.GetString("Title_Identity_Damaged"), kept);
        var sheet = Notice.Sheet(Loc("Title_Identity_Damaged_Title"), "warning", message, close);
        close.Clicked += () =>
        {
            sheet.Destroy();
            then();
        };
        App.Scenes.Root.Add(sheet).Show();
    }

    private void SignInAsBefore()
    {
        switch ((AccountInfo)Store.GetInt(AccountKey, (int)AccountInfo.None))
        {
            case AccountInfo.Guest: OnAccountGuestLogin(); break;
            case AccountInfo.GPG: GoogleLogin(); break;
            case AccountInfo.FB: OnBtn_Account_Facebook(); break;
            case AccountInfo.None: After(Wait.RealSeconds(FirstPromptSeconds), GoogleLogin); break;
            default: oButtons_Account.Show(); break;
        }
    }

    private void SetAccountInfo(AccountInfo kind)
    {
        Store.SetInt(AccountKey, (int)kind);
        Store.Save();
    }

    private void OnAccountGuestLogin() => EnterAsGuest(AccountInfo.Guest);

    private void GoogleLogin()
    {
        oButtons_Account.Hide();
        Store.SetInt(CheckKey, 1);
        SetAccountInfo(AccountInfo.GPG);
        doAutoLogin();
    }

    private void doAutoLogin()
    {
        if (bWaitingForAuth)
        {
            mText_Status.Value = "Login Fail 1...";
        }
        else if (GamesPlatform.IsAuthenticated)
        {
            // The platform keeps its player signed in from run to run. Stopping here would leave them on the title.
            AuthenticateCallback(SignInStatus.Success);
        }
        else
        {
            mText_Status.Value = "Authenticating...";
            bWaitingForAuth = true;
            GamesPlatform.Authenticate(AuthenticateCallback);
        }
    }

    private void AuthenticateCallback(SignInStatus status)
    {
        if (status == SignInStatus.Success)
            Enter(AccountInfo.GPG, GamesPlatform.UserName, Config.PlatformGuestEmail, GamesPlatform.Name);
        else
            OnAccountGuestLogin();
    }

    private void OnBtn_Account_Facebook()
    {
        oButtons_Account.Hide();
        Run(App.Get<FacebookLoginController>().OnAct_Initialize(OnSocialProfile));
    }

    private void OnSocialProfile(string? json)
    {
        var profile = ReadProfile(json);
        if (profile == null || (profile.ContainsKey("id") && !profile.ContainsKey("name")))
        {
            oButtons_Account.Show();
            SetAccountInfo(AccountInfo.None);
            return;
        }

        Store.SetInt(CheckKey, 1);
        var email = profile.GetValueOrDefault("email") is { Length: > 0 } given ? given : Config.GuestEmail;
        if (profile.TryGetValue("id", out var id))
            Enter(AccountInfo.FB, $"FB{id}", email, profile["name"]);
        else
            EnterAsGuest(AccountInfo.FB);
    }

    private Dictionary<string, string>? ReadProfile(string? json)
    {
        try
        {
            return json == null ? null : JsonSerializer.Deserialize<Dictionary<string, string>>(json);
        }
        catch (JsonException)
        {
            Log.Warning("The social network's profile could not be read.");
            return null;
        }
    }

    private void EnterAsGuest(AccountInfo kind) =>
        Enter(kind, App.Get<DeviceIdentity>().DeviceId + "a", Config.GuestEmail, name: null);

    private void Enter(AccountInfo kind, string id, string email, string? name)
    {
        oButtons_Account.Hide();
        oPopup_Ask_Guest.Hide();
        mText_Status.Value = $"Welcome {name ?? "GuestUser"}";
        SetAccountInfo(kind);
        (GameManager.USER_ID, GameManager.USER_GMAIL, GameManager.SignInName) = (id, email, name);
        Sounds.Play("MP3_ui_popup_01");
        App.Get<NativeManager>().EventTracking("login", id);
        App.Scenes.LoadAsync(nameof(Lobby));
    }
}
