using EightSeats.Ui;

namespace EightSeats.Games.Brain;

internal enum ENUM_CHARACTER_MODE
{
    /// <summary>Ready to be picked.</summary>
    NORMAL,

    /// <summary>Covered, until play begins.</summary>
    CORRECT,

    /// <summary>Picked and not judged yet.</summary>
    CLICK,

    /// <summary>Judged right.</summary>
    CORRECT2,

    /// <summary>Judged wrong.</summary>
    WRONG2,
}

/// <summary>One place on a selection board: its number, its mode, and the tick or cross of a verdict.</summary>
internal abstract class Tile : Button
{
    private readonly Image verdict;

    protected Tile(Vector2 size) =>
        this.Sized(size.X, size.Y).Silent().Holding(Look, Sprite().Sized(84).At(size / 2 - new Vector2(46)).As(out verdict));

    /// <summary>The kind of its picture, or on the sum board the number that it shows.</summary>
    public int Number { get; private set; }

    public ENUM_CHARACTER_MODE Mode { get; private set; } = ENUM_CHARACTER_MODE.CORRECT;

    public bool IsPlayable => Mode == ENUM_CHARACTER_MODE.NORMAL;

    /// <summary>Holds what the tile is drawn with, under the verdict's mark.</summary>
    protected SceneObject Look { get; } = new();

    protected string Picture { get; private set; } = "";

    protected int FramesInMode { get; private set; }

    /// <summary>The colour of the ground that the picture stands on.</summary>
    protected Tone Ground => Mode switch
    {
        ENUM_CHARACTER_MODE.CLICK => Tone.Sun,
        ENUM_CHARACTER_MODE.CORRECT2 => Tone.Mint,
        ENUM_CHARACTER_MODE.WRONG2 => Tone.Berry,
        _ => Tone.Cream,
    };

    /// <summary>Whether a tile that was judged right comes back into play.</summary>
    protected abstract bool Refills { get; }

    public void Deal(int number, string picture)
    {
        (Number, Picture) = (number, picture);
        Dress();
    }

    public void Become(ENUM_CHARACTER_MODE mode)
    {
        (Mode, FramesInMode) = (mode, 0);
        verdict.SetSprite(mode switch
        {
            ENUM_CHARACTER_MODE.CORRECT2 => "brain/verdict#right",
            ENUM_CHARACTER_MODE.WRONG2 => "brain/verdict#wrong",
            _ => null,
        });
        if (verdict.Active)
            verdict.Punch(0.4f);
        if (mode == ENUM_CHARACTER_MODE.WRONG2)
            Look.Shake();
        Dress();
    }

    /// <summary>Brings the look up to date after a deal or a change of mode.</summary>
    protected abstract void Dress();

    protected override void Animate()
    {
        base.Animate();
        var comesBack = Mode == ENUM_CHARACTER_MODE.WRONG2 || (Mode == ENUM_CHARACTER_MODE.CORRECT2 && Refills);
        if (++FramesInMode >= BoardTuning.VerdictFrames && comesBack)
            Become(ENUM_CHARACTER_MODE.NORMAL);
    }
}
