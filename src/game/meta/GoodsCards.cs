/*
 * Builds three cards once and keeps their labels, which stay blank until Fill writes all three
 * amounts together.
 */
using EightSeats.Core;

namespace EightSeats.Meta;

/// <summary>Coins, diamonds and keys side by side, each on a card with its amount.</summary>
public sealed class GoodsCards : SceneObject
{
    private readonly Text Text_Coin;
    private readonly Text Text_Dia;
    private readonly Text Text_Key;
    private readonly string sign;

    /// <param name="sign">Stands before each amount.</param>
    public GoodsCards(string sign = "")
    {
        this.sign = sign;
        // The widths and centres leave gaps of 16 and balance around 0: coins span -406 to -26,
        // diamonds -10 to 190, keys 206 to 406.
        this.Holding(
            Tile("coins", 380, out Text_Coin).At(-216, 0),
            Tile("diamond", 200, out Text_Dia).At(90, 0),
            Tile("key", 200, out Text_Key).At(306, 0));
    }

    public void Fill(long coins, long diamonds, long keys)
    {
        Write(Text_Coin, coins);
        Write(Text_Dia, diamonds);
        Write(Text_Key, keys);
    }

    private static Box Tile(string icon, float width, out Text amount) =>
        ListRow(width, 220, Icon(icon, 112).At(0, 38), Label("", 48).Sized(width - 30, 70).At(0, -60).As(out amount));

    private void Write(Text label, long amount)
    {
        label.Value = sign + this.ParsingNumber(amount);
        // Dims the label's parent, so the icon fades along with a zero amount. Wrapping the label
        // in another group inside Tile would change what dims.
        label.Parent!.Alpha = amount > 0 ? 1 : 0.4f;
    }
}
