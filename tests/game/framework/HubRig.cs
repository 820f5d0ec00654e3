/*
 * Supplies the hub tests with signed-in players, either alone in the lobby or seated together in a
 * private room. A test acts through the phones, reads their state with `StateOf` and disposes the
 * party at the end.
 */
using EightSeats.Backend;
using EightSeats.Core;

namespace EightSeats.Tests;

/// <summary>A party with the real hub and backend, and bare scenes wherever the hub leads.</summary>
public abstract class HubRig : IDisposable
{
    protected const string Order = "Game_Brain_Order";

    protected Party Party { get; } = new();

    public void Dispose()
    {
        Party.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static GameManager StateOf(Phone phone) => phone.Get<GameManager>();

    protected static void UntilToast(Phone phone, string key) => phone.Until(() => phone.SeesKey(key), awaited: key);

    protected void AssertBackendAgrees(Phone phone)
    {
        var own = StateOf(phone);
        // Compares what the phone shows with the backend's books, so a reward added only on the
        // phone is caught.
        Assert.Equal(new Goods(own.USER_COINS, own.USER_DIAMONDS, own.USER_KEYS), Party.Backend.Books.BalanceOf(own.USER_ID));
    }

    protected Phone NewPlayer()
    {
        var phone = BareScene.AroundHub(Party.AddSignedInPhone());
        phone.Get<AdvertCountPage>().CallApiToAdInfo();
        phone.Open("Lobby");
        return phone;
    }

    protected Phone[] Room(int members)
    {
        Phone[] phones = [.. Enumerable.Range(0, members).Select(_ => NewPlayer())];
        Party.SeatInPrivateRoom(phones);
        return phones;
    }
}
