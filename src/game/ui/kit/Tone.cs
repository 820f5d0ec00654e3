namespace EightSeats.Ui;

/// <summary>One of the game's colours: the two ends of its gradient and its lip. In a picture's name it is the tone.</summary>
public sealed record Tone(string Name, Color Light, Color Dark, Color Lip)
{
    public static Tone Sun { get; } = Of("sun", 0xFFE066, 0xFFB020, 0xC97400);
    public static Tone Berry { get; } = Of("berry", 0xFF7FA8, 0xF0437C, 0xA81E52);
    public static Tone Mint { get; } = Of("mint", 0x7CF0B4, 0x22C383, 0x0F8457);
    public static Tone Sky { get; } = Of("sky", 0x7FD6FF, 0x2F9BF2, 0x1763B3);
    public static Tone Grape { get; } = Of("grape", 0xBE9BFF, 0x8A55F0, 0x5630AC);
    public static Tone Coral { get; } = Of("coral", 0xFFA878, 0xFF6B3D, 0xB83D17);
    public static Tone Cream { get; } = Of("cream", 0xFFFDF4, 0xFFF0C8, 0xD9C79A);
    public static Tone Steel { get; } = Of("steel", 0xE4E2F0, 0xA5A1C0, 0x6B6788);
    public static Tone Wood { get; } = Of("wood", 0xDDA064, 0xA96634, 0x6E3D1C);
    public static Tone Night { get; } = Of("night", 0x4B2AA0, 0x1D1044, 0x150A33);

    public static IReadOnlyList<Tone> Six { get; } = [Sun, Berry, Mint, Sky, Grape, Coral];

    public override string ToString() => Name;

    private static Tone Of(string name, uint light, uint dark, uint lip) =>
        new(name, Color.Hex(light), Color.Hex(dark), Color.Hex(lip));
}

/// <summary>The flat colours.</summary>
public static class Paints
{
    /// <summary>Every outline, and text on light ground.</summary>
    public static Color Ink => Color.Hex(0x2A1650);

    /// <summary>Less important text on light ground.</summary>
    public static Color SoftInk => Color.Hex(0x75648F);

    public static Color Cream => Color.Hex(0xFFF6DC);

    /// <summary>Rows and wells on a cream panel.</summary>
    public static Color Sand => Color.Hex(0xF0E1B4);

    /// <summary>Wells on dark ground, and what dims a scene under a popup.</summary>
    public static Color Dusk => Color.Hex(0x150A33);
}
