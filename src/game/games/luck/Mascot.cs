/*
 * Picks the character's pose anew in each frame from its mood and the shared frame counter, so
 * setting Mood is enough to change the drawing.
 */
namespace EightSeats.Games.Luck;

/// <summary>
/// Greeting comes first and is therefore the mood of a new Mascot.
/// </summary>
internal enum Mood { Greeting, Idle, Playing, Cheering, Sorry }

/// <summary>The character who runs a game. Its drawing has the poses "wave", "blink", "play", "cheer" and "sorry".</summary>
internal sealed class Mascot(string drawing) : Image(drawing)
{
    private const int WaveFrames = 30;
    private const int BlinkEveryFrames = 180;
    private const int BlinkFrames = 10;

    private readonly string rest = drawing;
    private readonly string wave = drawing + "#wave";
    private readonly string blink = drawing + "#blink";
    private readonly string play = drawing + "#play";

    public string Cheering { get; } = drawing + "#cheer";
    public string Sorry { get; } = drawing + "#sorry";

    public Mood Mood { get; set; }

    /// <summary>
    /// A greeting waves in frames 30 to 59 of every 60 and otherwise falls through to the idle arm,
    /// which blinks in the first 10 of every 180.
    /// </summary>
    protected override void Animate() => Sprite = Mood switch
    {
        Mood.Playing => play,
        Mood.Cheering => Cheering,
        Mood.Sorry => Sorry,
        Mood.Greeting when App.Time.Frame / WaveFrames % 2 == 1 => wave,
        _ => App.Time.Frame % BlinkEveryFrames < BlinkFrames ? blink : rest,
    };
}
