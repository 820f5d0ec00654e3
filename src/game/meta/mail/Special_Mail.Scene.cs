/*
 * Builds the mailbox screen and fills it with letters. Build sets up the empty list, the spinner
 * and one hidden popup, and keeps the changing parts in fields. Display_Mail later turns the
 * letters into rows, and a row's button leads to the popup, which ShowPopup refills for each
 * letter. Since the fields are null until Build has run, nothing may be displayed before it.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Meta;

public sealed partial class Special_Mail
{
    /// <summary>
    /// The distance from row to row. A row is 14 lower than this, 214, which leaves the gap between
    /// them.
    /// </summary>
    private const float RowPitch = 228;
    /// <summary>
    /// The popup and its close button both take these sizes, so the button stays in the corner when
    /// they change.
    /// </summary>
    private const float PopupWidth = 940;
    private const float PopupHeight = 1200;

    private readonly Flourish flourish = new();
    private readonly GoodsCards goods = new();
    private LongList list = null!;
    private Image postbox = null!;
    private Image spinner = null!;
    private SceneObject noMail = null!;
    private Box popup = null!;
    private Image popupPicture = null!;
    private Text popupSubject = null!;
    private Text popupMemo = null!;
    private Text popupAction = null!;

    /// <summary>
    /// The spinner starts visible and the empty-bag picture hidden, because nothing is known about
    /// the mail yet. The close button uses a lambda because popup is still null while its own
    /// contents are being built.
    /// </summary>
    protected override SceneObject Build() =>
        Screen("mail/lane",
            Sprite("mail/postbox").At(-300, 540).As(out postbox),
            Sprite("mail/pigeon").At(300, 600).Bobbing(14, 1.6f).Swaying(4, 3.2f),
            Panel(1020, 1290,
                new LongList().Named("List").Sized(976, 1150).At(0, -20).As(out list),
                Group(
                    Sprite("mail/empty-bag").At(0, 130).Swaying(2, 4),
                    Label(Loc("Mail_Empty"), 46).Sized(820, 170).At(0, -220)).Hidden().PopsIn().As(out noMail),
                Icon("spinner", 160).Spinning(300).As(out spinner),
                Banner(Loc("Mail_Mailbox"), Tone.Berry, 520, 124).At(0, 640)).At(0, -290),
            GameTop.Bar(),
            Popup(Loc("Mail_Mailbox"), PopupWidth, PopupHeight,
                Sprite("mail/envelope").At(0, 350),
                Sprite().Sized(170).At(0, 410).Bobbing(6).As(out popupPicture),
                Label("", 56).Sized(820, 84).At(0, 140).As(out popupSubject),
                Label("", 40).Tinted(Paints.SoftInk).Sized(820, 120).At(0, 35).As(out popupMemo),
                goods.At(0, -165),
                SlabButton(Tone.Mint, 500, 140, Headline("", 54).Sized(440, 100).As(out popupAction))
                    .Named("Button_Take").At(0, -430).OnClick(OnButton_Take),
                CloseButton(PopupWidth, PopupHeight).OnClick(() => popup.Hide())).As(out popup),
            flourish);

    /// <summary>
    /// Says what the press will do for this kind of letter; a kind with nothing to take just gets
    /// OK.
    /// </summary>
    private static Caption ActionOn(Letter letter) => letter.Kind switch
    {
        MailKind.RewardBox => Loc("Mail_OpenBox"),
        MailKind.Gift => Loc("Mail_Receive"),
        _ => Loc("Common_OK"),
    };

    private void Display_Mail(Letter[] letters)
    {
        list.SetRows(letters.Select(Row), RowPitch);
        noMail.Active = letters.Length == 0;
        // One unread letter is enough for the full postbox. With no letters Any is false, so the
        // box looks empty.
        postbox.Sprite = letters.Any(letter => !letter.IsRead) ? "mail/postbox#full" : "mail/postbox";
    }

    /// <summary>
    /// The stamp's colour is the icon number modulo the tones. The icon comes from the server
    /// unchecked, and the uint cast keeps a negative one in range: with six tones, -1 becomes
    /// 4294967295 and gives 3, where a signed remainder would give -1 and fail. A letter that has
    /// been read stays in the list, greyed and with a dead button. Positions count from 0, so the
    /// first button is named Mail0.
    /// </summary>
    private Box Row(Letter letter, int position) =>
        ListRow(944, RowPitch - 14,
            Group(
                Sprite("mail/stamp@" + Tone.Six[(int)((uint)letter.Icon % Tone.Six.Count)]).Turned(4),
                Sprite(letter.Picture).Sized(88)).At(-378, 0).Set(it => it.Grey = letter.IsRead),
            Label(letter.Subject, 40).AlignLeft().Sized(500, 56).At(-36, 70),
            Label(letter.Memo, 30).Tinted(Paints.SoftInk).AlignLeft().Sized(500, 84).At(-36, 4),
            Amounts(letter).At(-262, -66),
            RowButton(letter).Named($"Mail{position}").At(346, 26).Set(it => it.Interactable = !letter.IsRead)
                .OnClick(() => OnButton_Popup(letter)),
            Label(LocalizeManager.GetString("Mail_Left_day") + letter.DaysLeft, 30).Tinted(Paints.SoftInk)
                .Sized(236, 44).At(346, -58));

    /// <summary>
    /// Being read is tested first, so an opened reward box gets the check mark too.
    /// </summary>
    private static Button RowButton(Letter letter) =>
        letter.IsRead ? SlabButton(Tone.Steel, 220, 104, Icon("check", 60))
        : letter.Kind == MailKind.RewardBox ? PushButton(Loc("Mail_Open"), Tone.Sun, 220, 104)
        : PushButton(Loc("Mail_Read"), Tone.Mint, 220, 104);

    /// <summary>
    /// Lays out only the goods that the letter holds, closing the gaps. With coins and keys but no
    /// diamonds, the coins stand at 0 and the keys at 222, right after the coins' width. A letter
    /// without goods gives an empty group.
    /// </summary>
    private SceneObject Amounts(Letter letter)
    {
        (string Icon, long Amount, float Width)[] all =
            [("coin", letter.Coins, 222), ("diamond", letter.Diamonds, 146), ("key", letter.Keys, 120)];
        var line = Group();
        var x = 0f;
        foreach (var (icon, amount, width) in all.Where(goods => goods.Amount > 0))
        {
            line.Holding(Icon(icon, 50).At(x, 0), Label(LocalizeManager.ParsingGoods(amount), 32).AlignLeft().At(x + 34, 0));
            x += width;
        }
        return line;
    }

    /// <summary>
    /// One popup serves all letters, so each part that depends on the letter is rewritten before it
    /// shows, or the last letter's text or goods would remain.
    /// </summary>
    private void ShowPopup(Letter letter)
    {
        popupPicture.Sprite = letter.Picture;
        (popupSubject.Value, popupMemo.Value) = (letter.Subject, letter.Memo);
        goods.Fill(letter.Coins, letter.Diamonds, letter.Keys);
        popupAction.Say(ActionOn(letter));
        popup.Show();
    }
}
