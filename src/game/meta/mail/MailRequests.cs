using EightSeats.Core;

namespace EightSeats.Meta;

/// <summary>Only the server credits a mail. The phone asks it to, and then fetches the new balances.</summary>
internal sealed class MailRequests : Script
{
    /// <summary>The balances follow even if the player has left the screen by then; only the handler is dropped.</summary>
    public void API_Read(Component owner, string index, Action<Reply> answered) =>
        new Page(App, "message_read.php").Id().With("message_idx", index).Key().Date().TrailingAmpersand().Send(this, reply =>
        {
            // The screen's answer comes first, so that a mailbox asks for its new list before the balances.
            if (owner.IsAlive)
                answered(reply);

            // After a lost answer, the second try is refused although the mail has been paid.
            if (!reply.IsNetworkError)
                new Page(App, "myinfo").Id().Send(this, API_Myinfo);
        });

    private void API_Myinfo(Reply account)
    {
        if (!account.IsSuccess)
            return;
        GameManager.USER_NICKNAME = account.Text("nick", GameManager.USER_NICKNAME);
        GameManager.USER_COINS = account.Long("point", GameManager.USER_COINS);
        GameManager.USER_DIAMONDS = account.Long("dia", GameManager.USER_DIAMONDS);
        GameManager.USER_KEYS = account.Long("key", GameManager.USER_KEYS);
        GameManager.USER_AVATAR_IDX = account.Int("avata", GameManager.USER_AVATAR_IDX);
        GameManager.USER_LEVEL = account.Int("level", GameManager.USER_LEVEL);
    }
}
