using EightSeats.Framework;

namespace EightSeats.Games.Brain;

// Every board's place is laid out alike: the tiles fill the lower screen, and the mascot and the gauge stand on a ledge above.
public abstract partial class SelectionBoard
{
    private Gauge gauge = null!;
    private Mascot mascot = null!;

    private protected Tile[] mButton_Items { get; private set; } = [];

    /// <summary>The pitch of tiles that stand four in a row.</summary>
    protected static Vector2 TallTile => new(246, 352);

    /// <summary>The pitch of tiles that stand three in a row.</summary>
    protected static Vector2 WideTile => new(320, 266);

    /// <param name="folder">The pictures' folder, which holds a "place" and a "mascot".</param>
    /// <param name="makeTile">Makes one tile. As many stand in a row as the screen has room for.</param>
    private protected SceneObject Board(string folder, Func<Tile> makeTile, params IEnumerable<SceneObject> props)
    {
        mButton_Items = Many(BoardTuning.MAX_ITEMS, NumberedTile, out _);
        var pitch = mButton_Items[0].Size;
        return Screen($"{folder}/place",
            new Mascot($"{folder}/mascot").At(-350, 338).As(out mascot),
            new Gauge().Scaled(0.8f).At(350, 292).As(out gauge),
            Group(props),
            Cells((int)(Design.Width / pitch.X), pitch.X, pitch.Y, mButton_Items).Set(it => it.KeepsOrder = false).At(0, -386));

        Tile NumberedTile(int index)
        {
            var tile = makeTile().Named($"Button_{index:00}");
            tile.Pressed += () => OnButton(tile);
            return tile;
        }
    }

    /// <summary>The choice of tiles to a match. It stays hidden, since a room has to play by one rule.</summary>
    protected Dropdown MatchSizeChoice() => Choice(["2", "3", "4"]).Set(it => it.Changed += OnDropDown_ValueChanged).Hidden();
}
