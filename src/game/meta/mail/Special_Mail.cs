/*
 * Fetches the mailbox from the server, lists its letters and lets the player take what the opened
 * one holds. API_Mail fills the list, and OnButton_Popup remembers the chosen letter in opened for
 * the take button. A notice or gift is marked read from here and the list is then fetched again. A
 * reward box is passed on through RewardHandover and GameManager.MAIL_RANK, and is marked read by
 * the reward scene.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Protocol;

namespace EightSeats.Meta;

/// <summary>The mailbox: notices and gifts are taken here, and reward boxes go on to a screen of their own.</summary>
public sealed partial class Special_Mail : SceneController
{
    private const float LoadingToastSeconds = 1;

    /// <summary>
    /// Set when a letter is shown and kept after the popup hides; null until the first one is
    /// opened, when OnButton_Take does nothing.
    /// </summary>
    private Letter? opened;

    // The mailbox has no number of its own.
    protected override int SceneCode => GameManager.nCurrGameIdx;
    protected override string BackScene => "Lobby";

    protected override void Start()
    {
        Sounds.Play("MP3_waiting_in");
        Sounds.Play("MP3_bgm_main", "NewBGM");
        Call_Mail();
        ToastManager.Localize("UI_Wndloading", LoadingToastSeconds);
    }

    // The server words the mails, so it has to know the language.
    private void Call_Mail() =>
        new Page(App, "message.php").Id().With("page", 0).Key().Date().With("dummy", 0).Language("lan").Send(this, API_Mail);

    private void API_Mail(Reply reply)
    {
        spinner.Hide();
        if (!reply.IsSuccess)
        {
            ToastManager.Localize(reply.TroubleKey);
            return;
        }

        popup.Hide();
        // The limit counts rows as sent: one that Letter.From turns into null is dropped
        // afterwards and not replaced by a later row.
        Display_Mail([.. reply.Rows().Take(MailRules.MaxListed).Select(Letter.From).OfType<Letter>()]);
    }

    private void OnButton_Popup(Letter letter)
    {
        opened = letter;
        GameManager.Mail_title = letter.Subject;
        // The reward scene picks its chest by this rank while it is being built, so it must be set
        // before the change of scene.
        if (letter.Kind == MailKind.RewardBox)
            GameManager.MAIL_RANK = letter.Rank;
        ShowPopup(letter);
    }

    private void OnButton_Take()
    {
        if (opened is { Kind: MailKind.RewardBox })
            OnButton_AniType3(opened);
        else if (opened != null)
            OnButton_Confirm(opened);
    }

    private void OnButton_Confirm(Letter letter) => App.Get<MailRequests>().API_Read(this, letter.Index, reply =>
    {
        if (reply.IsSuccess)
        {
            // The popup stays up until the new list arrives, because API_Mail hides it only on
            // success.
            Call_Mail();
            Celebrate(letter);
        }
        else if (reply.Result == MailRules.AlreadyRead)
        {
            ToastManager.Localize("Mail_Already_Confirm");
            popup.Hide();
        }
        else
        {
            ToastManager.Localize(reply.TroubleKey);
        }
    });

    private void OnButton_AniType3(Letter letter)
    {
        // The handover must be filled before the change of scene, since the next scene reads its
        // amounts and mail index from there.
        App.Get<RewardHandover>().Initialize(letter);
        TransScene(nameof(Special_Mail_Reward));
    }

    private void Celebrate(Letter letter)
    {
        flourish.Confetti(Vector2.Zero);
        if (letter is { Kind: MailKind.Notice, Icon: MailIcon.Coins })
            App.GetIfPresent<IBalanceFeedback>()?.Play(BalanceEffect.COIN);
    }
}
