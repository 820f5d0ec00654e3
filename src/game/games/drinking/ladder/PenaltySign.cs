using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

/// <summary>The tub at the foot of a lane, and the sign under it on which the host writes the penalty.</summary>
internal sealed class PenaltySign : SceneObject
{
    public const int MaxLength = 30;

    // Two lines of the smallest readable size; a penalty that needs more is cut short.
    private const float Height = 86;
    private const float ReadableSize = 30;

    /// <summary>Where the first row of signs begins, below the foot of the lanes.</summary>
    private const float Top = -86;

    /// <summary>These separate the fields of a message, and the messages themselves.</summary>
    private const string Separators = "|${}";

    private static readonly BoxStyle PlainLook = CardStyle(Paints.Cream, 22) with { OutlineWidth = 6 };

    private readonly Box plate;
    private readonly Text mText_FinishMsg;
    private readonly Text typed = Label("", 34);
    private readonly Image pencil;

    public PenaltySign(int lane)
    {
        var (x, width, row) = LanePlate.Of(lane);
        var y = Top - Height / 2 - row * (Height - 2);
        Field = new InputField(new Vector2(width, Height), new Box(PlainLook).Sized(width, Height).As(out plate), typed)
        {
            Name = $"Penalty{lane + 1}",
            MaxLength = MaxLength,
            Accepts = character => !Separators.Contains(character),
            GreyWhenDisabled = false,
        };
        this.Holding(
            new Box(new BoxStyle(Paints.Cream)).Sized(8, -y - 60).At(0, (y - 60) / 2),
            Sprite("drinking/tub").At(0, -54),
            Field.At(x, y).Holding(
                Label("", 36).Sized(width - 22, Height - 8).Set(it => it.MinFontSize = ReadableSize).As(out mText_FinishMsg),
                Icon("pencil", 34).At(width / 2 - 16, Height / 2 - 8).As(out pencil)));
    }

    public InputField Field { get; }

    /// <summary>Takes the colour of whoever has landed here; null is nobody.</summary>
    public void Claim(Tone? tone) =>
        plate.Style = tone == null ? PlainLook : PlainLook with { Top = tone.Light, Bottom = tone.Light };

    // A field shows as much as fits, and a label shrinks to show it all: so the label stands in between edits.
    protected override void Animate()
    {
        mText_FinishMsg.Value = Field.Value;
        typed.Active = Field.IsFocused;
        mText_FinishMsg.Active = !Field.IsFocused;
        pencil.Active = Field.Interactable && !Field.IsFocused;
    }
}
