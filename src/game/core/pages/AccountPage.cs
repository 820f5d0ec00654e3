/*
 * Sends the "myinfo" request and decides what its reply means for the session. APICalls_MyInfo
 * either quits, takes the offline account or sends the page, whose answer arrives in OnReply. A
 * reply that is no server fault is parsed by AccountRecords, checked for a newer version, and then
 * applied, or answered by quitting or by telling the lobby. Apply copies it through AccountMirror,
 * and only a complete copy marks the account as loaded and starts the notice, day gift and advert
 * count pages.
 */
using EightSeats.Protocol;

namespace EightSeats.Core;

/// <summary>Signs in: asks the server for the account, mirrors it, and starts the pages that follow from it.</summary>
public sealed class AccountPage : Script
{
    private const float RestartPopupDelaySeconds = 3;

    /// <summary>Raised just before each account reply is applied. The offerwall starts on it.</summary>
    public event Action? Accepted;

    public void APICalls_MyInfo()
    {
        // Tested before the network, so a placeholder id ends an offline run too.
        if (Names.IsPlaceholderId(GameManager.USER_ID))
        {
            QuitForLackOfId();
            return;
        }

        if (!GameManager.IS_NETWORK)
        {
            UseOfflineAccount();
            return;
        }

        // The name chosen at sign-in is sent only until the account has loaded once; after that,
        // or when there is none, the mirrored nickname goes out.
        var nickname = GameManager is { MY_INFO_DONE: false, SignInName: { } wished } ? wished : GameManager.USER_NICKNAME;
        new Page(App, "myinfo").Id().WithSecret("pw", App.Get<DeviceIdentity>().Secret)
            .With("nick", nickname).With("email", GameManager.USER_GMAIL)
            .Work("myinfo").Language("lan").Date().Key().Unsigned().Cacheable().Send(this, OnReply);
    }

    internal void OnReply(Reply reply)
    {
        // A fault of the server is no refusal: that would make the lobby forget who was signed in.
        if (reply.IsNetworkError || reply.IsMalformed || reply.Result == WebResults.ServerFault)
        {
            OfferRestart();
            return;
        }

        // Replaces myInfo before the result is looked at, so a refusal also leaves its records
        // there and has its version checked.
        var info = GameManager.myInfo = AccountRecords.ReadInfo(reply, App.Calendar);
        CheckVersion(info.Version);
        if (reply.IsSuccess)
        {
            Apply(reply, info);
        }
        else if (reply.Result == "INVALID ID")
        {
            App.Scenes.Send(Messages.OnToast, LocalizeManager.GetString("GM_Profile_Noinfo"));
            App.Platform.Quit();
        }
        else
        {
            App.Find<ILobby>()?.OnSignInRefused();
        }
    }

    /// <summary>
    /// Drops everything but the digits: "1.2.10" becomes 1210. Text without digits, or with too
    /// many for a long, gives 0, and a server version of 0 asks for no update.
    /// </summary>
    private static long DigitsOf(string version) =>
        long.TryParse(string.Concat(version.Where(char.IsAsciiDigit)), out var number) ? number : 0;

    private void Apply(Reply reply, MyUserInfo info)
    {
        // Listeners run before the mirror, so apart from myInfo they still see the previous
        // account values, and they are called even if the copy then fails.
        Accepted?.Invoke();
        if (reply.Has("id") && Names.IsPlaceholderId(reply.Text("id").Trim()))
            QuitForLackOfId();
        // Returning here leaves MY_INFO_DONE untouched and starts none of the follow-up pages.
        if (!new AccountMirror(GameManager, reply).TryFill(info, out var problem))
        {
            Log.Warning(problem);
            OfferRestart();
            return;
        }

        MarkLoaded();
        App.Get<NoticePages>().FollowNotices();
        App.Get<DayGiftPage>().Calls_DayGift();
        App.Get<AdvertCountPage>().CallApiToAdInfo();
    }

    // Without a server the start values are the account.
    private void UseOfflineAccount()
    {
        // An existing myInfo is kept, and so is a nickname other than the unloaded one, so calling
        // this again overwrites neither.
        GameManager.myInfo ??= new MyUserInfo();
        if (GameManager.USER_NICKNAME == Names.UnloadedNickname)
            GameManager.USER_NICKNAME = GameManager.SignInName ?? Names.GuestPrefix;
        MarkLoaded();
    }

    private void MarkLoaded()
    {
        GameManager.MY_INFO_DONE = true;
        var topBar = App.Find<ITopBar>();
        topBar?.Update_Flag();
        topBar?.Update_Info();
    }

    private void CheckVersion(string serverVersion)
    {
        var server = DigitsOf(serverVersion);
        var installed = DigitsOf(GameManager.STR_GAME_VERSION);
        Log.Debug($"ServerVersion={server}, version={installed}");
        if (server <= installed)
            return;
        App.Scenes.Send(Messages.OnToast, LocalizeManager.GetString("GameManger_Update"));
        GameManager.SetApplicationQuit();
    }

    private void QuitForLackOfId()
    {
        GameManager.Localize("GameManager_Chnoid");
        GameManager.SetApplicationQuit();
    }

    private void OfferRestart()
    {
        // Outside the lobby a failed sign-in shows nothing.
        if (App.Find<ILobby>() is not { } lobby || !GameManager.IS_GAME_LOBBY)
            return;
        App.Scenes.Send(Messages.Loading_Start);
        After(RestartPopupDelaySeconds, () =>
        {
            // The player may have left meanwhile, and another scene's cover is not ours to lift.
            if (App.Find<ILobby>() != lobby)
                return;
            App.Scenes.Send(Messages.Loading_Stop);
            lobby.ShowRestartPopup();
        });
    }
}
