namespace EightSeats.Ui;

/// <summary>Flips its <see cref="Image"/> through some pictures, at its own pace.</summary>
public sealed class ImgFrame(float fps, params IReadOnlyList<string> sprites) : Component
{
    private const int RandomStartFrames = 6;

    private int frameIndex;
    private int stepsShown;

    /// <summary>Starts at one of the first few pictures, so that neighbours are out of step.</summary>
    public bool IsRandom { get; init; }

    /// <summary>When false it hides its object after the last picture, and starts over when that is shown again.</summary>
    public bool Repeat { get; init; } = true;

    protected override void Start() => Show(IsRandom ? Random.Range(0, Math.Min(RandomStartFrames, sprites.Count)) : 0);

    protected override void Update()
    {
        if (++stepsShown < GameClock.StepsIn(1 / fps))
            return;
        Show((frameIndex + 1) % sprites.Count);
        if (frameIndex == 0 && !Repeat)
            Object.Hide();
    }

    private void Show(int index)
    {
        (frameIndex, stepsShown) = (index, 0);
        ((Image)Object).Sprite = sprites[index];
    }
}
