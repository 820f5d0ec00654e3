using static EightSeats.Games.Brain.PairTuning;

namespace EightSeats.Games.Brain;

/// <summary>Pictures of seven kinds in plain sight: pick two of a kind, and two new ones take their places.</summary>
public abstract class PairBoard : SelectionBoard
{
    protected override int MAX_ANSWER => MostAnswers;
    protected override int GaugeAnswers => AnswersAcrossGauge;

    /// <summary>The picture for a tile that is dealt this kind.</summary>
    protected abstract string PictureOf(int kind);

    protected virtual void BeginDeal() { }

    protected sealed override void NumberInit()
    {
        do
        {
            BeginDeal();
            DealTo(mButton_Items);
        }
        while (!NumberCheck());
    }

    private protected override int AnswersFor(IReadOnlyList<Tile> match) => match.Count * (match[0].Number == DoubleKind ? 2 : 1);

    private protected override void Refill(IReadOnlyList<Tile> match)
    {
        DealTo(match);
        if (!NumberCheck())
            NumberInit();
    }

    /// <summary>Twelve tiles of seven kinds always hold a pair, but not always three or four of a kind.</summary>
    private bool NumberCheck() => mButton_Items.CountBy(tile => tile.Number).Any(kind => kind.Value >= Max_Check_Items);

    private void DealTo(IEnumerable<Tile> tiles)
    {
        foreach (var tile in tiles.Cast<OpenTile>())
        {
            var kind = Random.Range(0, MAX_CLOTHES);
            tile.CountsDouble = kind == DoubleKind;
            tile.Deal(kind, PictureOf(kind));
        }
    }
}
