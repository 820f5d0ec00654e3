namespace EightSeats.Core;

/// <summary>Keeps the top bar's notice line current.</summary>
public sealed class NoticePages : Script
{
    /// <summary>Asks whether the notice has changed.</summary>
    public void APICalls_UpdateNoti() => Ask("noti", OnNotices);

    /// <summary>Fetches the notice's text.</summary>
    public void APICalls_Noti() => Ask("noti_date", OnText);

    /// <summary>Starts or stops the line after the account's notices were replaced.</summary>
    internal void FollowNotices()
    {
        if (GameManager.myInfo?.Noti == null)
        {
            GameManager.m_TextWndMsg = "";
            GameManager.m_TextWndMsgIsUse = false;
        }
        else if (GameManager.IsNoticeOpen)
        {
            GameManager.m_TextWndMsgIsUse = true;
            APICalls_Noti();
        }
    }

    internal void OnNotices(Reply reply)
    {
        if (!reply.IsSuccess || GameManager.myInfo is not { } info)
            return;
        info.Noti = AccountRecords.ReadNotices(reply, App.Calendar);
        FollowNotices();
    }

    private void OnText(Reply reply)
    {
        if (!reply.IsSuccess || !reply.Has("noti"))
            return;
        var isFirst = GameManager.m_TextWndMsg == null;
        GameManager.m_TextWndMsg = reply.Text("noti");
        var topBar = App.Find<ITopBar>();
        topBar?.UpdatemTextWndMsgTop();

        // The line would run unseen behind the lobby's popups.
        if (isFirst && GameManager.myInfo?.Popup == null)
            topBar?.SetmTextWndMsgTop();
    }

    private void Ask(string work, Action<Reply> handler)
    {
        if (GameManager.myInfo?.Noti is [var first, ..])
            Page.Dated(App, "noti.php").Work(work).With("idx", first.Idx).Language().Send(this, handler);
    }
}
