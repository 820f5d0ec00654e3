using EightSeats.Core;
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>
/// The field in which players rename their club, with its price tag, the question before anything is spent, and the
/// request. Lay it out with <see cref="Layout"/>; it shows the club's name by itself.
/// </summary>
/// <param name="shownLength">A longer name is cut short while it is not being edited.</param>
public sealed class ClubRename(int shownLength = Names.MaxNameLength) : UiScript
{
    public const string FieldName = "Clanname";
    public const string ConfirmButton = "Button_ConfirmRename";

    private const float CouponWidth = 140;

    /// <summary>A club's name is sent from this length on. A shorter one that passes the checks waits in the field.</summary>
    private const int ShortestSentName = 3;

    private InputField Clanname = null!;
    private RenameCoupon clubCoupon = null!;
    private bool isPending;

    /// <summary>Raised once the server has accepted a name and the shared state has it.</summary>
    public event Action? Renamed;

    private bool IsFree => GameManager.myInfo?.freeclubnick > 0;
    private bool IsCutShort => GameManager.CLUB_NAME.Length > shownLength;
    private string ShownName => IsCutShort ? Util.Left(GameManager.CLUB_NAME, shownLength) + "..." : GameManager.CLUB_NAME;

    public SceneObject Layout(float width = 760) =>
        Group(
            Field(Loc("Rename_ClubName"), width - CouponWidth).Named(FieldName).At(-CouponWidth / 2, 0).As(out Clanname)
                .Set(it => it.MaxLength = Names.MaxNameLength).Set(it => it.EditEnded += OnEnd_EditClubName),
            new RenameCoupon().At((width - CouponWidth) / 2 + 8, 0).As(out clubCoupon)).With(this);

    /// <summary>Shows the name and the price as the account has them now.</summary>
    public void ControlClubButton()
    {
        Clanname.Value = ShownName;
        clubCoupon.IsFree = IsFree;
    }

    protected override void OnEnable() => ControlClubButton();

    protected override void Update()
    {
        if (Clanname.IsFocused && IsCutShort && Clanname.Value == ShownName)
            Clanname.Value = GameManager.CLUB_NAME;
    }

    private void OnEnd_EditClubName(string name)
    {
        if (name == GameManager.CLUB_NAME || name == ShownName || isPending)
            ControlClubButton();
        else if (name.Length < Names.MinNameLength)
            Refuse("Clan_less_Length");
        else if (Names.IsSpecialChar(name))
            Refuse("Profile_Cant_blank");
        else if (name.Length < ShortestSentName)
            return;
        else if (!IsFree && GameManager.USER_DIAMONDS < Prices.RenameDiamonds)
            Refuse("Profile_Less_Gem");
        else
            Ask(name);
    }

    // Any click beside the field ends the edit, which is too little to spend a coupon or diamonds on.
    private void Ask(string name)
    {
        var question = IsFree
            ? LocalizeManager.Format("Rename_AskFree", name)
            : LocalizeManager.Format("Rename_AskPaid", name, Prices.RenameDiamonds);
        var no = Notice.Dismiss(Loc("Common_No"), Tone.Grape).OnClick(ControlClubButton);
        var yes = Notice.Answer(Loc("Common_Yes"), Tone.Mint).Named(ConfirmButton).OnClick(() => API_ChangeClubNick(name));
        var popup = Notice.Sheet(Loc("Rename_ClubName"), "shield", question, no, yes);
        no.Clicked += popup.Destroy;
        yes.Clicked += popup.Destroy;
        App.Scenes.Root.Add(popup).Show();
    }

    private void API_ChangeClubNick(string name)
    {
        isPending = true;
        var work = IsFree ? "clubnick" : "clubdianick";
        Page.Dated(App, "change_state.php").Work(work).With("val", name).TrailingAmpersand().Send(this, reply =>
        {
            isPending = false;
            if (reply.IsSuccess)
                Accept(name, AccountRecords.ReadInfo(reply, App.Calendar));
            else if (reply.Result is Names.ClubNameTaken or Names.ClubNameBad)
                Refuse(reply.Result == Names.ClubNameTaken ? "Clan_Duplicate_clan" : "Profile_Bad_Nick");
            else
            {
                // Nothing was said against the name, so it stays in the field to be sent again.
                ToastManager.Localize(reply.TroubleKey);
            }
        });
    }

    // The record still counts the coupon that this very request has used.
    private void Accept(string name, MyUserInfo account)
    {
        if (account.freeclubnick < 1)
            GameManager.GetDia(-Prices.RenameDiamonds);
        account.freeclubnick = 0;
        GameManager.myInfo = account;
        GameManager.CLUB_NAME = name;
        ToastManager.Localize("Clan_Change_Sucess");
        ControlClubButton();
        Renamed?.Invoke();
    }

    private void Refuse(string key)
    {
        ToastManager.Localize(key);
        ControlClubButton();
        Clanname.Shake();
    }
}
