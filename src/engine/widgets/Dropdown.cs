namespace EightSeats.Engine;

/// <summary>A button that shows one of several texts and opens a list of them all, over everything else.</summary>
public class Dropdown : Button
{
    /// <summary>The name of the button behind the open list, which closes it.</summary>
    public const string ListName = "Dropdown List";

    private const int MaxRowsShown = 7;
    private const float Padding = 16;

    private readonly Text caption;
    private readonly BoxStyle listStyle;
    private readonly Func<string, bool, SceneObject> rowLook;

    /// <param name="caption">The text in the closed look that shows the chosen option.</param>
    /// <param name="rowLook">Makes the look of a row from its text and whether it is the chosen one.</param>
    public Dropdown(Text caption, BoxStyle listStyle, Func<string, bool, SceneObject> rowLook)
    {
        this.caption = caption;
        this.listStyle = listStyle;
        this.rowLook = rowLook;
        Clicked += Open;
    }

    /// <summary>Raised when the player picks another option, not when a script does.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            caption.Value = Options.ElementAtOrDefault(field) ?? "";
        }
    }

    private void Open()
    {
        var outside = App.Scenes.Root.Add(new Button { Name = ListName, Size = Design.Size, PressDepth = 0 });
        outside.Clicked += outside.Destroy;

        var height = Math.Min(Options.Count, MaxRowsShown) * Size.Y;
        var list = new ScrollView { Size = new Vector2(Size.X, height) };
        list.SetRows(Options.Select((option, index) => Row(option, index, outside)), Size.Y);

        var at = outside.WorldToLocal(Position);
        var drop = (Size.Y + height) / 2 + Padding;
        var fitsBelow = at.Y - drop - height / 2 - Padding > -Design.Height / 2;
        outside.Add(new Box(listStyle).Sized(Size.X, height + 2 * Padding).At(at.X,
            at.Y + (fitsBelow ? -drop : drop)).Holding(list));
    }

    private Button Row(string option, int index, SceneObject opened) =>
        new Button { Name = option, Size = Size }.Holding(rowLook(option, index == Value)).OnClick(() =>
        {
            opened.Destroy();
            if (index == Value)
                return;
            Value = index;
            Changed?.Invoke(index);
        });
}
