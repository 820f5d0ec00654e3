namespace EightSeats.Ui;

/// <summary>What a label says: a text as it stands, or with <see cref="Kit.Loc"/> the text of a key.</summary>
public readonly record struct Caption(string Value, bool IsKey = false)
{
    /// <summary>With <see cref="Kit.Amount"/>, a number that follows the text.</summary>
    public long? Number { get; init; }

    public static implicit operator Caption(string value) => new(value);
}

public static partial class Kit
{
    private const float TextOutline = 0.12f;

    /// <summary>The text of a key, which follows the player's language.</summary>
    public static Caption Loc(string key) => new(key, IsKey: true);

    /// <summary>A number grouped in the player's culture, which is known once the label is in a scene.</summary>
    public static Caption Amount(long number, string prefix = "") => new(prefix) { Number = number };

    /// <summary>Ink text for light ground. Give any words a size, so that every language shrinks to fit.</summary>
    public static Text Label(Caption caption = default, float fontSize = 40)
    {
        var label = new Text { FontSize = fontSize, Color = Paints.Ink };
        label.Say(caption);
        return label;
    }

    /// <summary>White text with an ink outline, for buttons and busy ground.</summary>
    public static Text Headline(Caption caption = default, float fontSize = 52) =>
        Label(caption, fontSize).Set(it => (it.Color, it.OutlineColor, it.Outline) = (Color.White, Paints.Ink, TextOutline));

    extension(Text label)
    {
        public Text AlignLeft() => label.Set(it => it.Align = TextAlign.Left);

        public Text AlignRight() => label.Set(it => it.Align = TextAlign.Right);

        /// <summary>Changes what the label says, from a key to a plain text or back.</summary>
        public void Say(Caption caption)
        {
            label.GetComponent<LocalizeComponent>()?.Remove();
            label.GetComponent<GroupedNumber>()?.Remove();
            if (caption.IsKey)
                label.Attach(new LocalizeComponent(caption.Value));
            else if (caption.Number is { } number)
                label.Attach(new GroupedNumber(caption.Value, number));
            else
                label.Value = caption.Value ?? "";
        }
    }
}
