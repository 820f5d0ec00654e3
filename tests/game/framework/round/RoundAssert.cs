using EightSeats.Core;

namespace EightSeats.Tests;

internal static class RoundAssert
{
    /// <summary>Every phone names the same winner and holds the backend's balance, and no stake is left open.</summary>
    /// <returns>The winner's phone.</returns>
    public static Phone Settled(params IReadOnlyList<Phone> phones)
    {
        var books = phones[0].Party.Backend.Books;
        var winners = phones.Select(phone => phone.Get<GameManager>())
            .Select(game => game.listPlayerInfo[game.mWinnerIdx].userInfo.id);
        var winner = Assert.Single(winners.Distinct());
        Assert.Equal(phones.Select(phone => books.BalanceOf(IdOf(phone))!.Value.Coins), phones.Select(CoinsOf));
        Assert.Equal(0, books.OpenRounds());
        Assert.True(books.LedgerAddsUp());
        return Assert.Single(phones, phone => IdOf(phone) == winner);
    }

    public static string IdOf(Phone phone) => phone.Get<GameManager>().USER_ID;

    public static long CoinsOf(Phone phone) => phone.Get<GameManager>().USER_COINS;
}
