using EightSeats.Framework;
using EightSeats.Ui;
using static EightSeats.Games.Brain.TypeTuning;

namespace EightSeats.Games.Brain;

/// <summary>
/// Pairs from a toy chest. Two toys match when they are of one family, however different they look. Its round tells the
/// room of itself more often than the other brain games' does.
/// </summary>
public sealed class Game_Brain_NewMatch : PairBoard
{
    /// <summary>For each family, the members that have not been dealt yet.</summary>
    private readonly List<int>[] mCategoryPool = [.. Families.Select(_ => new List<int>())];

    protected internal override RoundRules Rules => TypeTuning.Rules;
    protected override int MAX_ANSWER => MostAnswers;

    protected override SceneObject BuildField() =>
        Board("brain/toys", () => new OpenTile("brain/toys/box", WideTile), MatchSizeChoice());

    protected override void BeginDeal()
    {
        foreach (var pool in mCategoryPool)
            pool.Clear();
    }

    // Every family comes in every colour, so the colour is no help.
    protected override string PictureOf(int kind)
    {
        var member = GetCategoryNumber(kind);
        return $"brain/toys/{Families[kind]}#{member}@{Tone.Six[(kind + member) % Tone.Six.Count]}";
    }

    // The cleared count goes out once while the last round's item still counts, and once more without it.
    protected override void ClearItemBonus()
    {
        Broadcast_ScoreInfo();
        base.ClearItemBonus();
    }

    /// <summary>A family shows all its members before any of them comes again.</summary>
    private int GetCategoryNumber(int kind)
    {
        var pool = mCategoryPool[kind];
        if (pool.Count == 0)
            pool.AddRange(Enumerable.Range(0, FamilySize));
        var member = Random.Pick(pool);
        pool.Remove(member);
        return member;
    }
}
