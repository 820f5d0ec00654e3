/*
 * Plays through the profile, settings, club, mission, tips and login screens by taps, typing and
 * swipes. Results are compared in up to three places: what the phone shows, what its GameManager
 * holds, and what the backend was asked or has booked. Most tests start from a lobby phone and
 * wait a little after a gesture, so that animations and answers can arrive. Each test has a party
 * of its own, so names and balances do not carry over.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Screens;
using EightSeats.Ui;

namespace EightSeats.Tests;

public sealed class AccountScreenTests : IDisposable
{
    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    /// <summary>
    /// Korean and Arabic names must survive the request, the stored account and the way to a peer.
    /// </summary>
    [Theory]
    [InlineData("김민아")]
    [InlineData("ليلى")]
    public void EveryChoiceSurvivesARestartAndPeersSeeTheName(string name)
    {
        var phone = OpenProfile();
        phone.Fill(Profile.NicknameField, name);
        phone.Tap("Tab1");
        phone.Tap("Avatar8");
        phone.Tap("Button_Flag");
        phone.Tap("FlagBR");
        phone.Tap("Button_ConfirmFlag");
        phone.Wait(1);
        // Single also proves that the choice was sent once. The value comes last in the address
        // and is closed by "&", which the next line checks.
        Assert.EndsWith("&work=change_flag&", phone.Line.RequestsTo("change_flag").Single().Address.Split("val=")[0]);
        Assert.EndsWith("&", phone.Line.RequestsTo("change_flag").Single().Address);
        phone.Press(Key.Escape);
        phone.Tap("Button_Setting");
        phone.Wait(0.5f);

        // The back key leaves the settings open: only their own close button shuts them.
        phone.Press(Key.Escape);
        phone.Wait(0.5f);
        Assert.NotNull(phone.Reachable("Switch_music"));
        phone.Tap("Switch_music");
        phone.Tap("Switch_bell");
        phone.Tap("Button_Custom");
        // After the back key Button_Custom must still be within reach, as the language is then
        // chosen on a second visit.
        phone.Press(Key.Escape);
        phone.Wait(0.5f);
        phone.Tap("Button_Custom");
        phone.Wait(0.5f);
        phone.Tap("Deutsch");
        phone.Wait(1);
        Assert.True(phone.IsInUsableLobby);

        phone.Dispose();
        // Both ends restart: the backend anew, and the phone as a new one on the old data folder,
        // so nothing can survive merely in memory.
        party.RestartBackend();
        phone = party.AddTitlePhone(phone.Platform.DataFolder);
        phone.UntilLobby();
        var own = phone.Get<GameManager>();
        var switches = own.infoSetting;
        Assert.Equal((name, 8, "BR"), (own.USER_NICKNAME, own.USER_AVATAR_IDX, FlagSprite.Countries[own.USER_FLAG]));
        // Music and bell were each tapped once and are now off, while sound effects and vibration
        // stay on.
        Assert.Equal((true, false, true, false), (switches.bSoundEffect, switches.bSoundBGM, switches.bVibrate, switches.bAlarm));
        Assert.Equal(LocalizeManager.Locale.DE, phone.Get<LocalizeManager>().SelectedLocale);
        // Still 10 diamonds, because the first rename is paid with a coupon.
        AssertDiamonds(phone, 10);

        var friend = party.AddLobbyPhone("Theo");
        friend.JoinRoom(phone.MakeRoom());
        Assert.True(friend.Sees(name));
    }

    [Fact]
    public void OnlyAnAcceptedNewNicknameIsKeptAndPaidFor()
    {
        var taken = party.AddLobbyPhone("Theo");
        taken.Tap("Button_User");
        // This makes "Taken" somebody's name; the refusal of "taken" below shows that letter case
        // does not tell names apart.
        taken.Fill(Profile.NicknameField, "Taken");
        var phone = OpenProfile();
        var own = phone.Get<GameManager>();
        var before = own.USER_NICKNAME;

        // Neither the same name nor an edit that is called off may cost the coupon.
        phone.Fill(Profile.NicknameField, before);
        phone.Tap(Profile.NicknameField);
        phone.Press(Key.SelectAll);
        phone.Type("Halfw");
        phone.Press(Key.Escape);
        Assert.Empty(phone.Line.RequestsTo("change_state"));
        (string Name, string Toast)[] refusals =
        [
            ("ab", "Lobby_Min_Length2"), ("a GuEsT", "Profile_Guest_nick"), ("a b", "Profile_Cant_blank"),
            ("taken", "Profile_Duplicate_Nick"), ("nick01", "Profile_Bad_Nick"),
        ];
        foreach (var (name, toast) in refusals)
        {
            phone.Fill(Profile.NicknameField, name);
            phone.Until(() => phone.SeesKey(toast), 1);
            // After each refusal the field goes back to the old name, unlike the unanswered
            // request at the end of this test.
            Assert.Equal((before, before), (own.USER_NICKNAME, ((InputField)phone.Reachable(Profile.NicknameField)!).Value));
        }

        // The coupon pays for the first name and each later one costs 3 diamonds: 10, 7, 4, 1.
        foreach (var (name, diamonds) in ((string, int)[])[("Free", 10), ("Paid", 7), ("Again", 4), ("Last", 1)])
        {
            phone.Fill(Profile.NicknameField, name);
            phone.Until(() => own.USER_NICKNAME == name, 1);
            AssertDiamonds(phone, diamonds);
        }

        // The coupon and the diamonds use different work values, so the server can tell which one
        // to charge.
        Assert.EndsWith("&work=nick&val=Free&", phone.Line.RequestsTo("val=Free").Single().Address);
        Assert.EndsWith("&work=dianick&val=Paid&", phone.Line.RequestsTo("val=Paid").Single().Address);
        // The one diamond left does not cover the price of 3.
        phone.Fill(Profile.NicknameField, "Broke");
        Assert.True(phone.SeesKey("Profile_Less_Gem"));

        // Without an answer nothing was said against the name, so the field keeps it to be sent again.
        own.GetDia(10);
        party.StopBackend();
        phone.Fill(Profile.NicknameField, "Unheard");
        phone.Until(() => phone.Line.RequestsTo("val=Unheard").Any(), 1);
        phone.Wait(1);
        Assert.Equal(("Last", "Unheard"), (own.USER_NICKNAME, ((InputField)phone.Reachable(Profile.NicknameField)!).Value));
    }

    [Fact]
    public void ARefusedAvatarIsNeitherShownNorStoredWithTheNextChange()
    {
        var phone = OpenProfile();
        var own = phone.Get<GameManager>();
        // The first tap shows the price of the locked avatar and sends nothing.
        phone.Tap("Avatar1");
        Assert.True(phone.Sees("8,000,000"));
        Assert.Empty(phone.Line.RequestsTo("change_state"));

        // With the phone's own lock list changed, the next tap does reach the server, and the
        // refusal has to come from there.
        own.MY_AVATA_LOCK = "";
        phone.Tap("Avatar1");
        phone.Wait(0.5f);
        Assert.Single(phone.Line.RequestsTo("work=avata"));
        Assert.Equal(0, phone.Shown<Portrait>().Last(portrait => portrait.Level != null).Avatar);
        // A later change of name must not carry the refused avatar along, so the avatar is checked
        // again after it.
        phone.Fill(Profile.NicknameField, "Other");
        phone.Until(() => own.USER_NICKNAME == "Other", 1);
        Assert.Equal(0, own.USER_AVATAR_IDX);
    }

    [Fact]
    public void AClubIsRenamedOnlyAfterAYesAndARefusalKeepsTheCoupons()
    {
        // The name of another player's club, which is bound to be refused as a duplicate.
        var takenName = party.AddLobbyPhone("Theo").Get<GameManager>().CLUB_NAME;
        var phone = OpenProfile();
        var own = phone.Get<GameManager>();
        phone.Tap("Button_Club");
        phone.Fill(ClubRename.FieldName, "Never");
        // Closing the popup counts as a no, so the typed name is not sent.
        phone.Tap(InputManager.ClosePopupButton);
        Assert.Empty(phone.Line.RequestsTo("change_state"));

        Rename(takenName);
        Assert.True(phone.SeesKey("Clan_Duplicate_clan"));
        // Both coupons are still there. They are separate: the club renames below use up
        // freeclubnick and leave freenick at 1.
        Assert.Equal((1, 1), (own.myInfo!.freenick, own.myInfo.freeclubnick));
        Rename("Otters");
        AssertDiamonds(phone, 10);
        // The club coupon went on "Otters", so this name costs 3 diamonds and leaves 7.
        Rename("Sealions9");
        AssertDiamonds(phone, 7);
        Assert.Equal(("Sealions9", 1), (own.CLUB_NAME, own.myInfo.freenick));
        // The nine letters are cut to seven and three dots on screen, while CLUB_NAME keeps the
        // full name.
        Assert.True(phone.Sees("Sealion..."));
        Assert.DoesNotContain(phone.LogLines, line => line.Contains(own.API_AUTHKEY));

        void Rename(string name)
        {
            phone.Fill(ClubRename.FieldName, name);
            phone.Tap(ClubRename.ConfirmButton);
            phone.Wait(0.5f);
        }
    }

    [Fact]
    public void AClaimedMissionPaysWhatTheServerBooks()
    {
        var phone = party.AddLobbyPhone("Mina");
        var own = phone.Get<GameManager>();
        phone.LogGames(3);
        phone.Tap("Button_Missions");
        phone.Tap("Button_Claim0");
        phone.Wait(1);

        // The phone's coins and the server's books must agree on the reward, not just each show a
        // raise.
        Assert.Equal((10_100_000, 10_100_000), (own.USER_COINS, party.Backend.Books.BalanceOf(own.USER_ID)!.Value.Coins));
        // Null only if neither button can be reached, since the second is looked up when the first
        // is missing.
        Assert.Null(phone.Reachable("Button_Claim0") ?? phone.Reachable("Button_Claim1"));
        Assert.Contains("GAME 7 Times Compelete", phone.Texts);
        Assert.Contains("300,000", phone.Texts);
    }

    [Fact]
    public void TheTipsAlwaysComeToRestOnAPage()
    {
        var phone = party.AddLobbyPhone("Mina");
        phone.Tap("Button_Tips");
        phone.Wait(0.5f);
        var view = phone.Shown<ScrollView>().Single();

        // A slow drag of 300 falls back to the same page and one of 600 turns it. A quick flick
        // turns it with 100, except on the last page, where the second flick changes nothing.
        RestsOn(0, () => Drag(-300, seconds: 3));
        RestsOn(1, () => Drag(-600, seconds: 3));
        RestsOn(2, () => phone.Tap("Button_NextPage"));
        RestsOn(3, () => Drag(-100, seconds: 0.1f));
        RestsOn(3, () => Drag(-100, seconds: 0.1f));
        RestsOn(2, () => phone.Roll(view, 1));
        RestsOn(1, () => phone.Tap("Page1"));
        phone.Press(Key.Escape);
        RestsOn(0, () => phone.Tap("Button_Tips"));

        void Drag(float pixels, float seconds) => phone.Swipe(new Vector2(850, 900), new Vector2(850 + pixels, 900), seconds);

        void RestsOn(int page, Action gesture)
        {
            gesture();
            phone.Wait(1);
            // A page is as wide as the view, so resting on page 2 means an offset of exactly two
            // widths.
            Assert.Equal(page * view.Size.X, view.Offset);
        }
    }

    [Fact]
    public void TheLoginOpensNobodyElsesAccount()
    {
        var (owner, stranger) = (party.AddLobbyPhone(), party.AddLobbyPhone());

        // A reload in the middle of a press must leave the button alive.
        owner.Open(nameof(Login));
        owner.Tap("Button_Login");
        LogIn(owner);
        owner.UntilScene(nameof(Lobby));
        Assert.Equal("Theo", owner.Get<GameManager>().USER_ID);
        Assert.DoesNotContain(owner.LogLines, line => line.Contains(owner.Get<GameManager>().API_AUTHKEY));

        var own = stranger.Get<GameManager>();
        // Taken before the attempt, because a refused login must leave both the id and the key as
        // they were.
        var before = (own.USER_ID, own.API_AUTHKEY);
        LogIn(stranger);
        stranger.Until(() => stranger.SeesKey("GoogldAd_Wrong_retry"));
        Assert.Equal((nameof(Login), before), (stranger.Scene, (own.USER_ID, own.API_AUTHKEY)));

        // Login uses the same field name as the profile, and filling it in is enough to send the
        // name; no tap follows.
        static void LogIn(Phone phone)
        {
            phone.Open(nameof(Login));
            phone.Fill(Profile.NicknameField, "Theo");
        }
    }

    private Phone OpenProfile()
    {
        var phone = party.AddLobbyPhone("Mina");
        phone.Tap("Button_User");
        phone.Wait(0.5f);
        return phone;
    }

    /// <summary>
    /// Compares the phone's balance with the server's books, so a price charged on one side alone
    /// fails. An id the books do not know throws.
    /// </summary>
    private void AssertDiamonds(Phone phone, long diamonds)
    {
        var own = phone.Get<GameManager>();
        Assert.Equal((diamonds, diamonds), (own.USER_DIAMONDS, party.Backend.Books.BalanceOf(own.USER_ID)!.Value.Diamonds));
    }
}
