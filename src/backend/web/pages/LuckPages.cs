using System.Text.Json.Nodes;
using EightSeats.Backend.Store;

namespace EightSeats.Backend.Web.Pages;

/// <summary>The games against the house. The stake, the draw and the prize are one transaction; a phone only stages it.</summary>
internal sealed class LuckPages : IPageGroup
{
    public void AddTo(PageTable pages)
    {
        foreach (LuckOdds game in LuckOdds.All)
            pages.Signed("minigame", call => Play(call, game), work: game.Name);
    }

    private static JsonObject Play(PageCall call, LuckOdds game)
    {
        long bet = call.Query.Long("qty");
        Refusal.Unless(call.Query.Text("betitem") == "point" && game.Accepts(bet));
        Ledger.Charge(call.Tx, call.Caller.Id, new Goods(Coins: bet), $"{game.Name} stake");

        long won = game.Draw(bet, call.Tx.Random);
        Ledger.Credit(call.Tx, call.Caller.Id, game.Prize(won), $"{game.Name} prize");
        return new JsonObject { ["qty"] = won };
    }
}
