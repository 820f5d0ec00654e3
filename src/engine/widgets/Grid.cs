namespace EightSeats.Engine;

/// <summary>Keeps its active children in rows, from the top left, with the whole block placed by its pivot.</summary>
public class Grid(int columns, Vector2 pitch) : SceneObject
{
    /// <summary>Centres a last row that is not full.</summary>
    public bool CentresLastRow { get; set; }

    /// <summary>Turn off to let the children move by themselves once they have been placed.</summary>
    public bool KeepsOrder { get; set; } = true;

    public void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += Children[i].Active ? 1 : 0;
        var across = Math.Min(count, columns);
        Size = new Vector2(across, (count + columns - 1) / columns) * pitch;

        var first = Middle + new Vector2(pitch.X - Size.X, Size.Y - pitch.Y) / 2;
        for (int i = 0, cell = 0; i < Children.Count; i++)
        {
            if (!Children[i].Active)
                continue;
            var (row, column) = Math.DivRem(cell++, columns);
            var missing = CentresLastRow ? Math.Max(0, across - (count - row * columns)) : 0;
            Children[i].LocalPosition = first + new Vector2(column + missing / 2f, -row) * pitch;
        }
    }

    protected override void OnJoinScene() => Arrange();

    protected override void Animate()
    {
        if (KeepsOrder)
            Arrange();
    }
}
