using EightSeats.Ui;

namespace EightSeats.Games.Brain;

/// <summary>A tile whose picture is in plain sight during play. A matched one is whisked away for another.</summary>
internal class OpenTile : Tile
{
    private const float VanishingFrames = 16;
    private const float VanishingDegrees = 120;
    private const float GrowthShare = 0.3f;

    private readonly string holderName;
    private readonly Image holder;
    private readonly Image cap;
    private readonly Image doubleBadge;

    /// <param name="holderName">A picture with the poses "open" and "closed", whose ground takes a tone.</param>
    public OpenTile(string holderName, Vector2 size) : base(size)
    {
        this.holderName = holderName;
        Face = Group(Sprite().As(out cap));
        Look.Holding(
            Sprite().As(out holder),
            Face,
            Sprite("brain/rosette").Holding(Label("×2", 38)).At(52 - size.X / 2, size.Y / 2 - 54).Turned(12).Pulsing(0.08f)
                .Hidden().As(out doubleBadge));
    }

    /// <summary>Wears a badge that says so.</summary>
    public bool CountsDouble { get; set; }

    protected override bool Refills => true;

    /// <summary>What the holder holds.</summary>
    protected SceneObject Face { get; }

    protected virtual void ShowFace() => cap.Sprite = Picture;

    protected sealed override void Dress()
    {
        var isCovered = Mode == ENUM_CHARACTER_MODE.CORRECT;
        holder.Sprite = isCovered ? $"{holderName}#closed" : $"{holderName}#open@{Ground}";
        Face.Active = !isCovered;
        if (isCovered)
            Face.Scaled(0);

        // The next picture is dealt at once, but the matched one has yet to leave.
        var showsDeal = Mode is not (ENUM_CHARACTER_MODE.CORRECT or ENUM_CHARACTER_MODE.CORRECT2);
        doubleBadge.Active = showsDeal && CountsDouble;
        if (showsDeal)
            ShowFace();
    }

    protected override void OnJoinScene() => Face.Bobbing(3, phase: SiblingIndex * 0.27f);

    protected override void Animate()
    {
        base.Animate();
        if (Mode == ENUM_CHARACTER_MODE.CORRECT2)
        {
            var gone = Math.Min(1, FramesInMode / VanishingFrames);
            Face.Scale = new Vector2(BoardTuning.PickedScale * (1 - gone * gone));
            Face.Rotation = gone * gone * VanishingDegrees;
            return;
        }

        var wanted = Mode switch
        {
            ENUM_CHARACTER_MODE.CLICK => BoardTuning.PickedScale,
            ENUM_CHARACTER_MODE.CORRECT => 0,
            _ => 1,
        };
        var scale = Math.Abs(wanted - Face.Scale.X) < 0.01f ? wanted : float.Lerp(Face.Scale.X, wanted, GrowthShare);
        (Face.Scale, Face.Rotation) = (new Vector2(scale), 0);
    }
}
