/*
 * Tests signing in and the server pages around it: account, notices, day gift and device identity.
 * Some tests sign in through the rig's backend; others hand a made-up reply straight to a page's
 * handler, which allows damaged or refused ones. Results are read from the game state, from
 * rig.Told, which lists what the player was shown, and from rig.Requests, which lists what was
 * sent. Page work takes time, so a test settles or waits before it checks.
 */
using System.Text.Json.Nodes;
using EightSeats.Core;
using EightSeats.Protocol;

namespace EightSeats.Tests;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so each starts with its
    /// own rig.
    /// </summary>
    private readonly CoreRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void SigningInMirrorsTheAccountAndRunsTheSignedPagesThatFollow()
    {
        // The id holds characters that mean something in a query string. Unescaped, it would be
        // cut at the "&", and the books would have no account under the full name.
        rig.State.USER_ID = "앤 a&b=c+d";
        // A wrong balance, so that the check below can only pass if the sign-in overwrote it.
        rig.State.USER_COINS = 1;
        rig.App.Store.SetInt(DayGiftPage.ActiveWebViewKey, 1);
        rig.Phone.Open("Lobby");
        rig.SignIn();

        Assert.True(rig.State.MY_INFO_DONE);
        Assert.Equal(rig.Backend.Books.BalanceOf("앤 a&b=c+d")?.Coins, rig.State.USER_COINS);
        Assert.StartsWith(Names.GuestPrefix, rig.State.USER_NICKNAME);
        Assert.Equal(GameManager.NoFlag, rig.State.USER_FLAG);
        Assert.Equal([SkillItems.Score, SkillItems.GoldBall], rig.State.ItemList);
        Assert.Equal(3, rig.State.m_DicItemList[ITEM_KIND.GOLD_BALL]);
        Assert.Equal([0, 0, 5, 5, 5, 5], rig.State.m_MaxCount);
        Assert.Equal(5, rig.State.myInfo!.GoogleAd);
        Assert.Contains("party room", rig.State.m_TextWndMsg);

        // The more-games page waits until the day's gift has been taken.
        Assert.Empty(rig.Told);
        Page.Keyed(rig.App, "daygift_get.php").With("day_seq", 1).SendAcrossScenes();
        rig.Settle();

        rig.State.ROOM_TYPE = ENUM_ROOM_TYPE.FAST_GAME;
        rig.State.USER_COINS = rig.State.USER_KEYS = 77;
        rig.SignIn();
        // In a fast game a sign-in leaves the coins as they are but still takes over the keys, so
        // of the two 77s only one stays.
        Assert.Equal((77, 1), (rig.State.USER_COINS, rig.State.USER_KEYS));
        // Still a single entry after the second sign-in.
        Assert.Equal(["more games"], rig.Told);

        var secret = rig.App.Get<DeviceIdentity>().Secret;
        Assert.DoesNotContain(rig.Phone.LogLines, line => line.Contains(secret) || line.Contains(rig.State.API_AUTHKEY));
    }

    /// <summary>
    /// A null key means that nothing is shown and the game goes on. With a key, that text is shown
    /// and the game quits. The second case claims success but lacks nearly all of the account; the
    /// last differs in its version.
    /// </summary>
    [Theory]
    [InlineData("""{"result":"WRONG SECRET"}""", null)]
    [InlineData("""{"result":"SUCCESS","version":"0.200402","id":"ann","Noti":[]}""", null)]
    [InlineData("<html>", null)]
    [InlineData("""{"result":"INVALID ID"}""", "GM_Profile_Noinfo")]
    [InlineData("""{"result":"no","version":"0.200403"}""", "GameManger_Update")]
    public void AReplyWithoutAnAccountLoadsNothingAndQuitsOnlyWhenItSaysWhy(string body, string? toastKey)
    {
        rig.App.Get<AccountPage>().OnReply(Reply.Parse(body));
        // Long enough for a delayed quit or a request that should not come.
        rig.Phone.Wait(3.1f);

        Assert.False(rig.State.MY_INFO_DONE);
        Assert.Empty(rig.Requests);
        Assert.Equal(toastKey == null ? [] : [rig.Phone.TextOf(toastKey)], rig.Told);
        Assert.Equal(toastKey != null, rig.Phone.Platform.HasQuit);
    }

    /// <summary>
    /// Takes one value at a time out of a complete account. The null case takes none and proves
    /// that the rest is enough, so the other cases fail for the missing value alone.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("flag", false)]
    [InlineData("flag_change_count", false)]
    [InlineData("club", false)]
    public void AnAccountIsLoadedOnlyWithEveryValueThatItConsistsOf(string? missing, bool loaded)
    {
        var account = JsonNode.Parse("""
            {"result":"SUCCESS","version":"0.200402","id":"ann","sign":"S","nick":"Ann","point":5,"dia":1,"key":1,
             "reword_check":"","clan_reword_check":"","level":3,"post":0,"facebook_ad":0,"mintegral_ad":0,"recharge_limit":0,
             "google_max":0,"facebook_max":0,"mintegral_max":0,"recharge_max":0,"level_org":3,"avata":2,"playcount":0,
             "win":0,"exp":0,"exprank":0,"myavata":"","ischeck":"","flag":7,"flag_change_count":0,"recharge":"off",
             "club":{"level":1,"name":"Owls"}}
            """)!.AsObject();
        if (missing != null)
            account.Remove(missing);
        rig.App.Get<AccountPage>().OnReply(Reply.Parse(account.ToJsonString()));

        Assert.Equal(loaded, rig.State.MY_INFO_DONE);
    }

    [Fact]
    public void WithTheServerDownTheLobbyOffersARestart()
    {
        rig.Phone.Open("Lobby");
        rig.StopBackend();
        rig.SignIn();
        rig.Phone.Wait(3.1f);
        // The cover must be taken away again before the popup appears.
        Assert.Equal(["cover", "no cover", "lobby's restart popup"], rig.Told);
    }

    /// <summary>
    /// Needs the open lobby: without it, the same WRONG SECRET tells the player nothing, as the
    /// theory on replies without an account shows.
    /// </summary>
    [Theory]
    [InlineData("WRONG SECRET", "sign-in refused")]
    [InlineData(WebResults.ServerFault, "lobby's restart popup")]
    public void OnlyARealRefusalSignsThePlayerOut(string result, string expected)
    {
        rig.Phone.Open("Lobby");
        rig.App.Get<AccountPage>().OnReply(Reply.Parse($$"""{"result":"{{result}}"}"""));
        rig.Phone.Wait(3.1f);
        // Only the last entry counts here, whatever was shown on the way.
        Assert.Equal(expected, rig.Told[^1]);
    }

    [Theory]
    [InlineData("""{"result":"SUCESS"}""", false)]
    [InlineData("""{"result":"SUCESS","Noti":[]}""", true)]
    public void TheNoticeIsPolledUntilTheServerDropsItAndOnlyADroppedListStopsTheLine(string reply, bool runs)
    {
        rig.SignIn();
        // The first poll must come by itself within 3.1 seconds of signing in.
        rig.Phone.Until(() => rig.Requests[^1].Contains("work=noti&idx=1&language=EN"), 3.1f);
        rig.Settle();

        rig.App.Get<NoticePages>().OnNotices(Reply.Parse(reply));
        rig.Requests.Clear();
        // More than twice the time that the poll above was given, so an empty list means that
        // polling has ended.
        rig.Phone.Wait(7);
        Assert.Empty(rig.Requests);
        // Both replies end the polling, but the line's flag stays on only if the reply has a Noti
        // list, even an empty one.
        Assert.Equal(runs, rig.State.m_TextWndMsgIsUse);
    }

    [Fact]
    public void OnlyTheFirstDayGiftOfARunOpensTheCalendar()
    {
        // The same reply comes twice in one run: the first opens the calendar, the second leaves
        // the player in the lobby.
        foreach (var expected in (string[])["Special_Event_Attendance", "Lobby"])
        {
            rig.Phone.Open("Lobby");
            rig.App.Get<DayGiftPage>().OnReply(Reply.Parse("""{"result":"SUCCESS","day_gift_check":"open"}"""));
            rig.Settle();
            Assert.Equal(expected, rig.Phone.Scene);
        }
    }

    [Fact]
    public void TheIdentityIsKeptAndADamagedOneIsReplacedWhole()
    {
        var first = new DeviceIdentity(rig.App);
        var again = new DeviceIdentity(rig.App);
        Assert.Equal((first.DeviceId, first.Secret), (again.DeviceId, again.Secret));

        // Keeps the valid id but drops the secret. The id must change too, as the two are only
        // good as a pair.
        File.WriteAllText(Path.Combine(rig.App.Platform.DataFolder, DeviceIdentity.FileName), first.DeviceId);
        Assert.NotEqual(first.DeviceId, new DeviceIdentity(rig.App).DeviceId);
    }
}
