namespace EightSeats.Ui;

/// <summary>A nickname that reads on any ground, on its owner's nickboard if there is one.</summary>
public sealed class NamePlate : SceneObject
{
    private const float MinFontSize = 30;

    /// <summary>The share of a board's width that is clear of ornaments.</summary>
    private const float ClearShare = 0.64f;

    private static readonly Vector2 BoardSize = new(520, 124);

    private static readonly IReadOnlyDictionary<int, string> Boards =
        new[] { 301, 302, 303, 304, 305, 306, 340, 342, 343 }.ToDictionary(id => id, id => $"frames/nickboard#{id}");

    private readonly Image board;
    private readonly Text label;

    public NamePlate(float width = 420)
    {
        Size = BoardSize * (width / BoardSize.X);
        board = Add(Sprite().Sized(Size.X, Size.Y));
        var fontSize = Math.Max(MinFontSize, Size.Y * 0.45f);

        // A name has no spaces to wrap at, so one that is too long for the board ends in an ellipsis rather than shrinking.
        label = Add(Headline("", fontSize).Sized(width, fontSize * 1.5f).Set(it => it.MinFontSize = MinFontSize));
    }

    public string Nickname
    {
        get => label.Value;
        set => label.Value = value;
    }

    /// <summary>The item id of the board; any other number shows none.</summary>
    public int Nickboard
    {
        get;
        set
        {
            (field, board.Sprite) = (value, BoardPicture(value));
            label.Size = label.Size with { X = Size.X * (board.Sprite == null ? 1 : ClearShare) };
        }
    }

    public static string? BoardPicture(int id) => Boards.GetValueOrDefault(id);
}
