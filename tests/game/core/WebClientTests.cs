/*
 * Follows the web client from reading a reply to the pages and managers that act on it. The first
 * tests feed `Reply.Parse` by hand; the others use a `CoreRig`, start a call, let it settle and
 * compare `Requests` and `Told`. Offline rigs show what happens when nothing can be sent, and
 * stopping the backend gives a real network failure.
 */
using EightSeats.Core;

namespace EightSeats.Tests;

public sealed class WebClientTests
{
    /// <summary>
    /// A result of SUCCESS does not save a body that is cut short or holds half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"result":null}""")]
    [InlineData("""{"result":"SUCCESS","sign":"SECRET""")]
    [InlineData("""{"result":"SUCCESS","nick":"\ud800"}""")]
    public void AMalformedReplyReadsAsEmpty(string body)
    {
        var reply = Reply.Parse(body);
        Assert.True(reply is { IsMalformed: true, IsSuccess: false, IsRefusal: false });
        // Reading on from a malformed reply must not throw: a missing text is empty, and a number
        // below a missing entry falls back to the given default, here 7.
        Assert.Equal(("", 7), (reply.Text("nick"), reply["club"].Int("level", 7)));
        Assert.Empty(reply.Rows());
    }

    [Fact]
    public void ValuesAreReadWhateverTheirCaseOrQuoting()
    {
        // The reply claims two billion rows but holds two, and only those may come out. Names
        // match in any case, and SUCESS in this spelling counts as success, yet a lower-case value
        // is a refusal. Noon at +09:00 reads as 03:00.
        var reply = Reply.Parse("""
            {"Result":"SUCESS","datacount":"2000000000","0":{"Point":"9000000000"},"1":{"point":-5},
             "at":"2031-03-03T12:00:00+09:00"}
            """);
        Assert.True(reply.IsSuccess);
        Assert.Equal([9_000_000_000, -5], reply.Rows().Select(row => row.Long("point")));
        Assert.Equal(new DateTime(2031, 3, 3, 3, 0, 0), reply.Date("at", new VirtualClock()));
        Assert.True(Reply.Parse("""{"result":"success"}""").IsRefusal);
    }

    [Fact]
    public void AHandlerDiesWithItsScriptUnlessSentAcrossScenes()
    {
        using var rig = new CoreRig(offline: true);
        var script = rig.Phone.Live<APIManager>();
        Page.Keyed(rig.App, "a").Send(script, _ => rig.Told.Add("own"));
        Page.Keyed(rig.App, "b").SendAcrossScenes(reply => rig.Told.Add($"kept {reply.IsNetworkError}"));
        // Has to come before `Settle`, while both replies are still waiting to be handed out.
        script.Remove();
        rig.Settle();
        Assert.Equal(["kept True"], rig.Told);
    }

    [Fact]
    public void OfflineNothingLeavesTheMachine()
    {
        using var rig = new CoreRig(offline: true);
        rig.Phone.Open("Lobby");
        rig.SignIn();
        rig.App.Get<GameLogPage>().On_GameLog(1200, "ann", "5000", GameLogPage.ExperienceOnly);
        rig.App.Get<PictureCache>().LoadPNGImage(rig.State.API_CALLS_HOME + "a.png");
        rig.Phone.Wait(7);
        Assert.True(rig.State.MY_INFO_DONE);
        Assert.Empty(rig.Requests);
        Assert.Empty(rig.Told);
    }

    [Fact]
    public void ABannerIsFetchedOncePerVersionAndOnlyUnderAPlainName()
    {
        using var rig = new CoreRig();
        // Must be the very path the cache writes to, or the blocking file would not make the write
        // fail.
        var folder = Path.Combine(rig.App.Platform.DataFolder, PictureCache.FolderName);

        // A file in the folder's place makes the write fail: the banner is shown, but its version is not noted.
        File.WriteAllText(folder, "");
        Assert.Equal(1, RequestsFor("1_party1.jpg"));
        Assert.False(rig.App.Store.HasKey("popUp1"));
        File.Delete(folder);

        // The failed write left no note, so the same banner is fetched again. Only the call after
        // this one is spared a request.
        Assert.Equal(1, RequestsFor("1_party1.jpg"));
        Assert.Equal(0, RequestsFor("1_party1.jpg"));
        Assert.Equal(1, RequestsFor("2_party1.jpg"));
        Assert.Equal("1", rig.App.Store.GetString("popUp1"));
        // Names with path parts, a drive, nothing after the prefix or no prefix at all send no
        // request.
        Assert.All([@"1_..\..\x", "1_..", "1_C:x", "1_", "party1.jpg"], name => Assert.Equal(0, RequestsFor(name)));
        // One note for each load that went to the server; the name has lost its prefix and
        // extension.
        Assert.Equal(Enumerable.Repeat("picture party1", 3), rig.Told);

        int RequestsFor(string name)
        {
            // Cleared first, so the count belongs to this one load.
            rig.Requests.Clear();
            rig.App.Get<PictureCache>().LoadJPGImage($"{rig.State.API_CALLS_HOME}pictures/{name}", 1);
            rig.Settle();
            return rig.Requests.Count;
        }
    }

    [Fact]
    public void SkillItemsAreSpentOnTheServerAndAFailureFreesTheButton()
    {
        using var rig = new CoreRig();
        rig.Phone.Open("Game");
        rig.SignIn();
        var items = rig.Phone.Live<APIManager>();
        // Runs after the effect has been noted and the count lowered, hence "score effect" before
        // "2 left".
        items.Skill01 += () => rig.Told.Add($"{rig.State.m_DicItemList[ITEM_KIND.SCORE]} left");
        items.UseFailed += kind => rig.Told.Add($"{kind} failed");

        // The player starts with three, so the fourth call is the refused one.
        for (var i = 0; i < 4; i++)
        {
            items.CallApiToUseItem(ITEM_KIND.SCORE);
            rig.Settle();
        }

        rig.StopBackend();
        items.CallApiToUseItem(ITEM_KIND.GOLD_BALL);
        rig.Settle();
        Assert.Equal(
            [
                "score effect", "2 left", "score effect", "1 left", "score effect", "0 left",
                rig.Phone.TextOf("GoogldAd_Wrong_retry"), "SCORE failed",
                rig.Phone.TextOf("Games_Network_wrong"), "GOLD_BALL failed",
            ],
            rig.Told);
    }
}
