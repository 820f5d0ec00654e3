/*
 * Follows the start of the app from the title through sign-in to the lobby, and checks which
 * account comes out of it. Identity and settings live in the phone's data folder, so a test plays
 * a restart by disposing of a phone and adding another on the same folder, in that order. A test
 * then declines or answers the sign-in; where it does neither, reaching the lobby shows that
 * nothing was asked. KindOf reads the stored way of signing in, and GameManager holds the player
 * who came of it.
 */
using EightSeats.Core;
using EightSeats.Screens;
using EightSeats.Services;
using static EightSeats.Screens.Title;

namespace EightSeats.Tests;

public sealed class TitleTests : IDisposable
{
    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Theory]
    [InlineData(null, AccountInfo.Guest)]
    [InlineData("Mina", AccountInfo.GPG)]
    public void TheFirstStartAsksOnceAndTheNextComesBackToTheSameAccount(string? name, AccountInfo kind)
    {
        var first = party.AddLobbyPhone(name);
        var id = first.Get<GameManager>().USER_ID;
        // The plus binds tighter than ??, so a guest's id must start with the device id and an
        // "a", and a named player's with the name.
        Assert.StartsWith(name ?? first.Get<DeviceIdentity>().DeviceId + "a", id);
        Assert.StartsWith(name ?? "GUEST", first.Get<GameManager>().USER_NICKNAME);
        Assert.Equal(kind, KindOf(first));
        first.Dispose();

        var again = party.AddTitlePhone(first.Platform.DataFolder);
        // No sign-in is answered here, so the lobby is reached only if the stored account is taken
        // up again.
        again.UntilLobby();
        Assert.Equal(id, again.Get<GameManager>().USER_ID);
    }

    [Fact]
    public void ANamesakeGetsAnAccountOfTheirOwnUnderAGuestsNickname()
    {
        party.AddLobbyPhone("Mina");
        Assert.StartsWith("GUEST", party.AddLobbyPhone("Mina").Get<GameManager>().USER_NICKNAME);
    }

    [Fact]
    public void ACancelledSocialSignInOffersTheButtonsAndTheNextTryWorks()
    {
        var phone = party.AddPhone(offline: false);
        // Stored before the title opens, so that it takes up the social sign-in as if chosen in an
        // earlier run.
        phone.App.Store.SetInt(AccountKey, (int)AccountInfo.FB);
        phone.Open(nameof(Title));
        phone.DeclineSignIn();
        // The cancelled kind must be wiped, as the buttons are offered only to a phone with no
        // chosen account.
        phone.Until(() => KindOf(phone) == AccountInfo.None);

        phone.Tap(phone.TextOf("Title_Social"));
        phone.AnswerSignIn("Theo");
        phone.UntilLobby();
        Assert.Equal(AccountInfo.FB, KindOf(phone));
        Assert.StartsWith("FB", phone.Get<GameManager>().USER_ID);
    }

    [Fact]
    public void APlayerWhomThePlatformKnowsAlreadyGoesStraightOn()
    {
        var phone = party.AddLobbyPhone("Mina");
        phone.Open(nameof(Title));
        phone.UntilScene(nameof(Lobby));
    }

    [Fact]
    public void ARefusedSignInLeadsBackToTheTitleWhichAsksForAnotherName()
    {
        var owner = party.AddLobbyPhone("Mina");
        owner.Dispose();

        // The same device id and name, with another secret: to the backend, a stranger who claims Mina's id.
        var identity = Path.Combine(owner.Platform.DataFolder, DeviceIdentity.FileName);
        var lines = File.ReadAllLines(identity);
        // Done after the owner's phone is gone and before the next one reads the file. The first
        // line stays and the second keeps its length, so the file is still well formed and the
        // refusal has to come from the backend.
        File.WriteAllLines(identity, [lines[0], new string('0', lines[1].Length)]);

        var stranger = party.AddTitlePhone(owner.Platform.DataFolder);
        stranger.Until(() => stranger.Get<SignInSheet>().IsOpen);
        Assert.True(stranger.SeesKey("Lobby_SignIn_Refused"));
        stranger.AnswerSignIn("Ravi");
        stranger.UntilLobby();
        Assert.StartsWith("Ravi", stranger.Get<GameManager>().USER_ID);
    }

    [Fact]
    public void ADamagedIdentityFileIsToldOfAndKeptBeforeANewAccountSignsIn()
    {
        var owner = party.AddLobbyPhone("Mina");
        var ownId = owner.Get<GameManager>().USER_ID;
        owner.Dispose();
        var identity = Path.Combine(owner.Platform.DataFolder, DeviceIdentity.FileName);
        File.WriteAllText(identity, "half a line");

        var again = party.AddTitlePhone(owner.Platform.DataFolder);
        // The notice names the path of the kept copy, so the player can find it.
        again.Until(() => again.Sees(identity + ".damaged"));
        Assert.True(again.SeesKey("Title_Identity_Damaged_Title"));
        Assert.Equal("half a line", File.ReadAllText(identity + ".damaged"));
        // Three seconds without a tap must leave the title standing: the account is not replaced
        // until the notice is confirmed.
        again.Wait(3);
        Assert.Equal(nameof(Title), again.Scene);

        again.Tap(again.TextOf("Common_OK"));
        again.UntilLobby();
        Assert.NotEqual(ownId, again.Get<GameManager>().USER_ID);
        // A second pass through the title finds a sound identity file, so the notice must not
        // return.
        again.Open(nameof(Title));
        again.UntilLobby();
        Assert.False(again.SeesKey("Title_Identity_Damaged_Title"));
    }

    [Fact]
    public void AnAppStartedInTheLobbyGoesThroughTheTitleFirst()
    {
        var phone = party.AddPhone(offline: false);
        phone.App.Scenes.Load(nameof(Lobby));
        phone.UntilScene(nameof(Title));
        // The lobby has to hand over to the title before it sends anything, as no player is signed
        // in yet.
        Assert.Empty(phone.Line.Requests);
    }

    [Fact]
    public void OfflineTheLobbyOpensWithoutARequest()
    {
        var phone = party.AddTitlePhone(offline: true);
        // Hooked up before the sign-in is declined, so a request on the way to the lobby fails the
        // test and names its address.
        phone.App.Web.Sent += request => Assert.Fail(request.Address);
        phone.DeclineSignIn();
        phone.UntilLobby();
        // The button must be there but not pressable; one that is missing would fail here too.
        Assert.False(phone.Reachable("Button_Missions")!.Interactable);

        phone.Open("Special_Event");
        Assert.False(phone.Reachable("Button_Offers")!.Interactable);
    }

    [Theory]
    [InlineData("Specimen", false, ENUM_ROOM_TYPE.UNKNOWN)]
    [InlineData("Game_Brain_Order", false, ENUM_ROOM_TYPE.FAST_GAME)]
    [InlineData("Game_Brain_Order", true, ENUM_ROOM_TYPE.FAST_GAME)]
    public void TheCommandLinesSceneOpensOnceAfterSignIn(string scene, bool offline, ENUM_ROOM_TYPE room)
    {
        var phone = party.AddTitlePhone(offline: offline);
        // The settings are replaced by a copy with the scene, before the sign-in that leads to it.
        phone.App.Provide(phone.Get<LaunchSettings>() with { Scene = scene });
        phone.DeclineSignIn();
        phone.UntilScene(scene);
        var own = phone.Get<GameManager>();
        // The room type doubles as the sign of a game: with UNKNOWN the scene is a plain one, so
        // no bet and no connection are expected.
        var isGame = room == ENUM_ROOM_TYPE.FAST_GAME;
        Assert.Equal((true, room, isGame ? 200_000 : 0), (own.MY_INFO_DONE, own.ROOM_TYPE, own.GAME_BET_COIN));
        Assert.Equal(isGame && !offline, phone.Get<Net.GameServer>().IsConnected);

        phone.Open(nameof(Lobby));
        // Two seconds in the lobby would be enough for the scene to open again if the setting were
        // not used up.
        phone.Wait(2);
        Assert.Equal(nameof(Lobby), phone.Scene);
    }

    /// <summary>
    /// A phone that has stored nothing counts as None, the same as one whose choice was wiped.
    /// </summary>
    private static AccountInfo KindOf(Phone phone) => (AccountInfo)phone.App.Store.GetInt(AccountKey, (int)AccountInfo.None);
}
