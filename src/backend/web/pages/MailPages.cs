/*
 * Lists the caller's newest mails and marks one as read on request. A stored mail holds a topic,
 * goods and perhaps a rank but no wording, so Record joins it with the MailTexts of its topic in
 * the phone's language. KindOf then derives the animation type from the rank, the icon and the
 * goods.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using EightSeats.Backend.Store;
using EightSeats.Protocol;

namespace EightSeats.Backend.Web.Pages;

/// <summary>The mailbox: its list, and reading a mail, which credits what it carries.</summary>
internal sealed class MailPages : IPageGroup
{
    public void AddTo(PageTable pages)
    {
        pages.Signed("message.php", List);
        pages.Signed("message_read.php", Read);
    }

    private static JsonObject List(PageCall call) =>
        Replies.Rows(Mailbox.Newest(call.Tx, call.Caller.Id, MailRules.MaxListed).ConvertAll(mail => Record(call, mail)));

    private static JsonObject Read(PageCall call)
    {
        Mail mail = Mailbox.Find(call.Tx, call.Caller.Id, call.Query.Long("message_idx")) ?? throw new Refusal("NO SUCH MAIL");
        // TryRead returns false for a mail that cannot be read again, and the refusal keeps a
        // repeated request from looking like a success.
        Refusal.Unless(Mailbox.TryRead(call.Tx, call.Caller.Id, mail), MailRules.AlreadyRead);
        return [];
    }

    /// <summary>
    /// The days left are rounded up, so 1.2 days show as 2. A mail without a rank sends 0 as
    /// "rank", and its null fills a {0} with nothing.
    /// </summary>
    private static JsonObject Record(PageCall call, Mail mail)
    {
        string locale = call.Query.Text("lan");
        MailTexts texts = MailTexts.About(mail.Topic);
        return new JsonObject
        {
            ["index"] = mail.Id,
            ["read"] = mail.ReadAt is { } moment ? Replies.Date(moment) : "",
            ["subject"] = texts.Subject.In(locale),
            ["memo"] = string.Format(CultureInfo.InvariantCulture, texts.Memo.In(locale), mail.BoxRank),
            ["count1"] = mail.Goods.Coins,
            ["count2"] = mail.Goods.Diamonds,
            ["count3"] = mail.Goods.Keys,
            ["icon"] = (int)texts.Icon,
            ["ani_type"] = (int)KindOf(mail, texts.Icon),
            ["datediff"] = (int)Math.Ceiling((mail.ExpiresAt - call.Tx.Now).TotalDays),
            ["rank"] = mail.BoxRank ?? 0,
        };
    }

    // A phone lets the coins fly for a notice with the coin icon, so that is how an advert's pay is sent.
    private static MailKind KindOf(Mail mail, MailIcon icon) =>
        mail.BoxRank is not null ? MailKind.RewardBox
        : icon == MailIcon.Coins || mail.Goods == default ? MailKind.Notice
        : MailKind.Gift;
}
