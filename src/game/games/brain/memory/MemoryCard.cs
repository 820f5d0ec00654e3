namespace EightSeats.Games.Brain;

/// <summary>A card that turns face up while it is picked, and stays so once its pair is found.</summary>
internal sealed class MemoryCard : Tile
{
    private const float FoundAlpha = 0.5f;

    private readonly Image back;
    private readonly Image front;
    private readonly Image cap;

    /// <summary>From 0, face down, to <see cref="MemoryTuning.TurningFrames"/>, face up.</summary>
    private int turn;

    public MemoryCard(Vector2 size) : base(size) =>
        Look.Holding(
            Sprite("brain/memory/card#back").As(out back),
            Sprite().Holding(Sprite().At(0, 6).As(out cap)).Hidden().As(out front));

    /// <summary>Turns it face up without a pick.</summary>
    public bool IsOnShow { get; set; }

    public bool IsFaceUp => front.Active;

    protected override bool Refills => false;

    protected override void Dress()
    {
        front.Sprite = $"brain/memory/card#front@{Ground}";
        cap.Alpha = Mode == ENUM_CHARACTER_MODE.CORRECT2 ? FoundAlpha : 1;
        cap.Scaled(Mode == ENUM_CHARACTER_MODE.CLICK ? BoardTuning.PickedScale : 1);
        cap.Sprite = Picture.Length > 0 ? Picture : null;

        // A new deal must not be seen on a card that is still turning down.
        if (Mode == ENUM_CHARACTER_MODE.CORRECT)
            Turn(0);
    }

    protected override void Animate()
    {
        base.Animate();
        var turnsUp = IsOnShow || Mode is not (ENUM_CHARACTER_MODE.NORMAL or ENUM_CHARACTER_MODE.CORRECT);
        Turn(Math.Clamp(turn + (turnsUp ? 1 : -1), 0, MemoryTuning.TurningFrames));
    }

    private void Turn(int frames)
    {
        turn = frames;
        var width = MathF.Cos(MathF.PI * turn / MemoryTuning.TurningFrames);
        (back.Active, front.Active) = (width > 0, width <= 0);
        Look.Scale = new Vector2(Math.Max(0.05f, Math.Abs(width)), 1);
    }
}
