using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Net;
using EightSeats.Ui;

namespace EightSeats.Harness;

/// <summary>The way through the hub into a game, by real taps. A game with a fixed bet ignores the one that is named.</summary>
public static class HubWalks
{
    private const string Hub = "Games";
    private const int UsualBet = 200_000;

    /// <summary>Goes to the hub as the lobby's menu would. It is still under its opening cover when this returns.</summary>
    public static void OpenHub(this Phone phone, ENUM_CATETORY_TYPE category)
    {
        var own = phone.Get<GameManager>();
        phone.Get<RoomEntry>().Leave();
        (own.ROOM_TYPE, own.CATEGORY_TYPE) = (ENUM_ROOM_TYPE.FAST_GAME, category);
        phone.Open(Hub);
    }

    /// <summary>Takes about 2.5 s, and returns when the taps are done. Phones that must arrive together go as a party.</summary>
    public static void EnterQuickMatch(this Phone phone, string scene, int bet = UsualBet) =>
        phone.Party.EnterQuickMatch([phone], scene, bet);

    /// <summary>The phones wait in the hub side by side, and then ask for their seats in order, a few frames apart.</summary>
    public static void EnterQuickMatch(this Party party, IReadOnlyList<Phone> phones, string scene, int bet = UsualBet)
    {
        var game = GameOf(scene);
        foreach (var phone in phones)
            phone.OpenHub(game.Category);
        foreach (var phone in phones)
            phone.PickGame(scene);
        foreach (var phone in phones.Where(_ => game.FixedBet == null))
            phone.PickBet(bet);
    }

    /// <summary>The host brings the room to the hub, as the category screen would. Returns when the host is there.</summary>
    public static void LeadRoomToHub(this Phone host, ENUM_CATETORY_TYPE category)
    {
        foreach (var member in RoomOf(host))
            member.Get<GameManager>().CATEGORY_TYPE = category;
        var before = host.App.Scenes.Controller;
        host.Get<GameServer>().BroadcastEnter(Hub);
        host.Until(() => host.App.Scenes.Controller != before && host.Scene == Hub, awaited: "the room to reach the hub");
    }

    /// <summary>The host of a private room brings everyone to the hub and into the game. Returns when all are there.</summary>
    public static void EnterRoomGame(this Phone host, string scene, int bet = UsualBet)
    {
        var game = GameOf(scene);
        var members = RoomOf(host);

        // A phone that is in no scene yet has no controller to follow the host.
        foreach (var member in members.Where(member => member.App.Scenes.Controller == null))
            member.Open(Hub);
        host.LeadRoomToHub(GameTable.RoomCategoryOf(game));
        host.PickGame(scene);
        if (game.FixedBet == null)
            host.PickBet(bet);
        foreach (var member in members)
            member.UntilScene(scene);
    }

    /// <summary>Taps a game's tile, after paying the diamonds if it is locked.</summary>
    public static void PickGame(this Phone phone, string scene)
    {
        var unlock = $"Button_Diamonds{GameOf(scene).Code}";
        phone.Until(() => (phone.Reachable(scene) ?? phone.Reachable(unlock)) != null, awaited: $"the tile of {scene}");
        if (phone.Reachable(scene) == null)
            phone.Tap(unlock);
        phone.Tap(scene);
    }

    /// <summary>Taps a bet card, after closing the advert that may be offered over the cards.</summary>
    public static void PickBet(this Phone phone, int bet)
    {
        phone.Until(() => phone.Reachable(InputManager.ClosePopupButton) != null, awaited: "the bet cards");
        if (phone.Reachable("Button_WatchAd") != null)
            phone.Press(Key.Escape);

        // Cards that are still turning over are too narrow to hit.
        var name = $"Button_Bet{bet}";
        phone.Until(() => phone.Reachable(name) is { Scale.X: 1 }, awaited: $"the card of {bet}");
        phone.Tap(name);
    }

    private static HubGame GameOf(string scene) =>
        GameTable.Find(scene) ?? throw new ArgumentException($"{scene} is not in the hub.");

    private static List<Phone> RoomOf(Phone host)
    {
        var room = host.Get<GameManager>().GAME_SERVER_ROOMID;
        return [.. host.Party.Phones.Where(phone => phone == host
            || (phone.Get<GameServer>().IsConnected && phone.Get<GameManager>().GAME_SERVER_ROOMID == room))];
    }
}
