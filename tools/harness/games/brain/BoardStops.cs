using EightSeats.Games.Brain;

namespace EightSeats.Harness;

/// <summary>A board whose tiles are in plain sight.</summary>
internal abstract class OpenBoardStop(string scene, float searchSeconds) : RoomGameStop
{
    public override string Scene => scene;

    public override Autoplayer NewAutoplayer() => new OpenBoardPlayer(searchSeconds);

    protected override void ShootPlay(Visit visit, Phone phone)
    {
        phone.Wait(0.5f);
        visit.Shoot("dealt");
        phone.Until(() => phone.Shown<Tile>().Any(tile => tile.Mode == ENUM_CHARACTER_MODE.CLICK));
        phone.Wait(0.15f);
        visit.Shoot("picked");
        phone.Wait(5);
        phone.Until(() => phone.Shown<Tile>().Any(tile => tile.Mode == ENUM_CHARACTER_MODE.CORRECT2));
        phone.Wait(0.12f);
        visit.Shoot("matched");
    }
}

internal sealed class BottlesStop() : OpenBoardStop(nameof(Game_Brain_Match), searchSeconds: 0.55f);

internal sealed class FruitStop() : OpenBoardStop(nameof(Game_Brain_Match2), searchSeconds: 0.55f);

internal sealed class TypesStop() : OpenBoardStop(nameof(Game_Brain_NewMatch), searchSeconds: 0.75f);

internal sealed class SumStop() : OpenBoardStop(nameof(Game_Brain_Made), searchSeconds: 0.85f);

/// <summary>
/// Looks for two tiles that belong together. A careful player takes those that count double first; a careless one looks
/// longer and often clicks a wrong second tile.
/// </summary>
/// <param name="searchSeconds">How long a careful player takes to find a pair and reach its first tile.</param>
internal sealed class OpenBoardPlayer(float searchSeconds) : Autoplayer<SelectionBoard>
{
    protected override void Act(Phone phone, SelectionBoard game)
    {
        if (!game.IsPlaying)
            return;
        var tiles = phone.Shown<OpenTile>().Where(tile => tile.IsPlayable).ToList();
        phone.Whims.Shuffle(tiles);
        var minds = phone.Whims.Chance(Skill);
        var (first, second) = tiles.OrderByDescending(tile => minds && tile.CountsDouble)
            .SelectMany(one => tiles.Where(other => other != one && Fit(game, one, other)).Select(other => (one, other)))
            .FirstOrDefault();
        if (first == null)
            return;
        if (phone.Whims.Chance(BySkill(careless: 0.3f, careful: 0.03f)))
            second = tiles.First(tile => tile != first);
        phone.Hand.Rest(searchSeconds * BySkill(careless: 2, careful: 1) * phone.Whims.Range(0.8f, 1.2f)).Tap(first)
            .Rest(BySkill(careless: 0.55f, careful: 0.3f)).Tap(second).Rest(0.12f);
    }

    private static bool Fit(SelectionBoard game, Tile one, Tile other) =>
        game is Game_Brain_Made sum ? one.Number + other.Number == sum.m_nCategoryWhatSum : one.Number == other.Number;
}
