using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Protocol;
using EightSeats.Screens;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>The calendar of daily gifts. It opens by itself after the sign-in while today's gift waits.</summary>
public sealed partial class Special_Event_Attendance : SceneController
{
    private const float LobbySeconds = 3;

    /// <summary>How long a greeting after the sign-in waits for the calendar before it lets the lobby have its page.</summary>
    private const float GreetingSeconds = 10;

    /// <summary>By day, from 0. A day that the server has not described has none.</summary>
    private readonly DayGift?[] gifts = new DayGift?[EventRules.MAX_MONTH_DAYS];

    /// <summary>The number of the next gift, from 1.</summary>
    private int Int_mDay;

    private bool bIsAdView;
    private bool isGreeting;

    protected override int SceneCode => 204;
    protected override string BackScene => "Special_Event";

    private DayGift? TodaysGift => gifts.ElementAtOrDefault(Int_mDay - 1);

    protected override void Start()
    {
        Sounds.Play("MP3_bgm_main", "NewBGM");
        Page.Keyed(App, "daygift.php").With("dummy", 0).Cacheable().Send(this, OnCalendar);
        isGreeting = Store.TakeFlag(DayGiftPage.DailyOpenPopupKey);
        if (!isGreeting)
            return;
        GameManager.strBackGameScene = nameof(Lobby);

        // The lobby was left before it could show its posters.
        Store.SetInt(LobbyKeys.PopUp, 1);
        After(GreetingSeconds, GiveUpGreeting);
    }

    // A calendar that comes later than this still fills the cells, but no longer opens today's gift by itself.
    private void GiveUpGreeting()
    {
        if (!isGreeting)
            return;
        isGreeting = false;
        SetWebView();
    }

    private void OnCalendar(Reply reply)
    {
        if (!reply.IsSuccess)
        {
            ToastManager.Localize(reply.TroubleKey);
            return;
        }

        Int_mDay = reply.Int("gift_count");
        for (var day = 0; day < Math.Min(reply.Int("gift_max_count"), gifts.Length); day++)
        {
            var row = reply[$"{day + 1}"];
            if (row.TryLong("qty", out var qty))
                cells[day].ShowGift(gifts[day] = new DayGift(row.Text("item"), qty), LocalizeManager);
        }

        var isOpen = reply.Text("day_gift_check") == "open" && TodaysGift != null;
        MarkCalendar(isOpen);
        if (isOpen && isGreeting)
            Onbutton();
        isGreeting = false;
    }

    // Once today's gift is taken the count already names tomorrow's, so today's cell is the one before.
    private void MarkCalendar(bool isOpen)
    {
        var today = isOpen ? Int_mDay : Math.Max(1, Int_mDay - 1);
        for (var day = 1; day <= cells.Length; day++)
        {
            var isWaiting = isOpen && day == today;
            cells[day - 1].Mark(taken: day <= today && !isWaiting, current: day == today && Int_mDay <= cells.Length, isWaiting);
        }

        hint.Say(isOpen ? Loc("Attendance_Hint") : Loc("Attendance_Tomorrow"));
    }

    private void Onbutton()
    {
        Sounds.Play("MP3_ui_1step_01");
        bIsAdView = false;
        mImageRecvItem.Sprite = TodaysGift!.Picture;
        mTextRecvAmount.Value = TodaysGift.Amount(LocalizeManager);
        receivePopup.Show();
    }

    private void OnButtonRecv() => Calls_DayGiftGet(bIsAdView);

    private void OnButtonDouble()
    {
        Loading.Show();
        var unit = App.Get<ServiceSettings>().CONST_DOUBLE_ATTENDENCE_ID;
        App.Get<GoogleAdsManager>().LoadAd(CallbackDoubleRecv, unit, isGoogle: false);
    }

    private void CallbackDoubleRecv(AdReward reward)
    {
        Loading.Hide();
        if (reward.IsEmpty || !GameManager.IsAdsView)
            return;

        // Remembered, so that the advert still counts when this receipt is lost and the plain button is pressed.
        bIsAdView = true;
        Calls_DayGiftGet(isDouble: true);
    }

    private void Calls_DayGiftGet(bool isDouble)
    {
        Sounds.Play("MP3_day_bonus");

        // This page has always been called with two ampersands before the day.
        Page.Keyed(App, "daygift_get.php").With("&day_seq", Int_mDay).With("double", isDouble ? EventRules.Doubled : " ")
            .With("dummy", 0).Cacheable().Send(this, reply =>
            {
                if (reply.IsSuccess)
                    Receive(factor: isDouble ? 2 : 1);
                else if (receivePopup.Active)
                    ToastManager.Localize(reply.TroubleKey);
            });
    }

    private void Receive(int factor)
    {
        var cell = cells[Int_mDay - 1];
        cell.Stamp();
        flourish.Confetti(cell.Position);
        hint.Say(Loc("Attendance_Tomorrow"));
        TodaysGift!.Credit(GameManager, factor);
        receivePopup.Hide();
        SetWebView();
        After(LobbySeconds, MoveToLobby);
    }

    private void SetWebView() => Store.SetInt(LobbyKeys.WebView, 1);

    private void MoveToLobby() => App.Scenes.Load(nameof(Lobby));
}
