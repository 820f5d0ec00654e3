/*
 * Shows the account from GameManager and carries the change of nickname. Awake ties the pickers,
 * the club page and the account request to ShowAccount, which redraws the panel, and Celebrate,
 * which does so with a toast and sparks. A new name passes OnEnd_EditPenalty's checks, goes out
 * through API_ChangeState and ends in TakeNickname or Refuse. Since redrawing reads GameManager, a
 * new value has to be stored there before either method is called.
 */
using EightSeats.Core;
using EightSeats.Protocol;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>
/// The player's own account, and the change of nickname. The avatars, the flags and the club have classes of their own.
/// Each change is one request, and the shared state takes only what the server has accepted.
/// </summary>
public sealed partial class Profile : LobbyPanel
{
    internal const string ChangePage = "change_state.php";

    private const int ShortestNickname = 3;

    private readonly AvatarPicker avatars = new();
    private readonly FlagPicker flags = new();
    private readonly ClubPage club = new();

    /// <summary>
    /// Without myInfo the comparison with null is false, so the change counts as a paid one.
    /// </summary>
    private bool HasFreeChange => GameManager.myInfo?.freenick > 0;

    protected override void Awake()
    {
        // ShowAccount sets only the portrait's level; its avatar arrives through this event, also
        // while a choice still waits for the server.
        avatars.Shown += avatar => mImage_myImage.Avatar = avatar;
        avatars.Accepted += Celebrate;
        flags.Accepted += Celebrate;
        club.Closed += ShowAccount;
        App.Get<AccountPage>().Accepted += OnAccountReply;
    }

    protected override void OnEnable() => ShowAccount();

    /// <summary>
    /// The pickers belong to this panel, but AccountPage comes from App. Left subscribed, it would
    /// hold on to the destroyed panel and go on calling it.
    /// </summary>
    protected override void OnDestroy() => App.Get<AccountPage>().Accepted -= OnAccountReply;

    // A guest is shown the panel as soon as the lobby opens, which is before the account has been fetched afresh.
    private void OnAccountReply() => After(Wait.Frame, ShowAccount);

    private void ShowAccount()
    {
        // An account reply can arrive while the player is typing, and must not overwrite the
        // unfinished name.
        if (!mInputField_userid.IsFocused)
            mInputField_userid.Value = GameManager.USER_NICKNAME;
        mText_Level.Value = LevelText(GameManager.USER_LEVEL, GameManager.strUserLevelName);
        mText_Amountgame.Value = $"{GameManager.PLAYCOUNT}";
        mText_Count1st.Value = $"{GameManager.COUNT_WIN}";
        mText_AmountPoint.Value = LocalizeManager.ParsingNumber(GameManager.EXP);
        mText_Rank.Value = $"{GameManager.EXP_RANK}";
        mText_Guild.Value = GameManager.CLUB_NAME;
        mImage_Guild.Sprite = ClubPage.EmblemOf(GameManager.CLUB_LEVEL);
        mImage_myImage.Level = GameManager.USER_LEVEL;
        mImage_ProfileFlag.Sprite = FlagSprite.Of(GameManager.USER_FLAG);
        avatars.ShowAccount();
        ControlNickButton();
    }

    /// <summary>
    /// A level without a name gives an empty ending instead of an exception: with ten names, level
    /// 12 reads "Lv 12 : ".
    /// </summary>
    internal static string LevelText(int level, IReadOnlyList<string> names) => $"Lv {level} : {names.ElementAtOrDefault(level)}";

    private void ControlNickButton() => nickCoupon.IsFree = nickNameArrow.Active = HasFreeChange;

    private void OnEnd_EditPenalty(string name)
    {
        // Leaving the field without a change ends here, with no toast and no request.
        if (name == GameManager.USER_NICKNAME)
            return;

        // The first failing test decides the message, and the later ones are skipped. Two
        // characters are refused here, three go on to the next test.
        if (name.Length < ShortestNickname)
            Refuse("Lobby_Min_Length2");
        else if (Names.MentionsGuest(name))
            Refuse("Profile_Guest_nick");
        else if (Names.IsSpecialChar(name))
            Refuse("Profile_Cant_blank");
        else if (!HasFreeChange && GameManager.USER_DIAMONDS < Prices.RenameDiamonds)
            Refuse("Profile_Less_Gem");
        else
            API_ChangeState(name, isFree: HasFreeChange);
    }

    /// <summary>
    /// The kind of change is settled when the request goes out and kept for the reply, so
    /// TakeNickname charges for what was asked even if HasFreeChange has altered meanwhile.
    /// </summary>
    private void API_ChangeState(string name, bool isFree) =>
        Page.Dated(App, ChangePage).Work(isFree ? "nick" : "dianick").With("val", name).TrailingAmpersand().Send(this, reply =>
        {
            if (reply.IsSuccess)
                TakeNickname(name, isFree);
            else if (reply.Result == Names.NicknameTaken)
                Refuse("Profile_Duplicate_Nick");
            else if (reply.Result == Names.NicknameBad)
                Refuse("Profile_Bad_Nick");

            // Nothing was said against the name, so it stays in the field to be sent again.
        });

    private void TakeNickname(string name, bool wasFree)
    {
        GameManager.USER_NICKNAME = name;
        if (wasFree)
        {
            App.Get<NativeManager>().EventTracking("changeNick", GameManager.USER_ID);
            // Clearing this turns HasFreeChange false, so the ShowAccount inside Celebrate takes
            // away the free coupon and the pencil.
            GameManager.myInfo?.freenick = 0;
        }
        else
        {
            GameManager.GetDia(-Prices.RenameDiamonds);
        }

        Celebrate();
    }

    private void Refuse(string key)
    {
        ToastManager.Localize(key);
        mInputField_userid.Value = GameManager.USER_NICKNAME;
        mInputField_userid.Shake();
    }

    private void Celebrate()
    {
        ToastManager.Localize("Profile_Change_Sucess");
        ShowAccount();
        mImage_myImage.Punch();
        flourish.Sparks(mImage_myImage.Position, count: 14);
    }
}
