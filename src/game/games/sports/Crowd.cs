/*
 * Animates the crowd by polling the clock: Cheer only sets a deadline, and Animate picks the
 * picture, pace and height of hop by whether it has passed.
 */
namespace EightSeats.Games.Sports;

/// <summary>Three rows of fans across the screen, who sway while they watch and jump when they cheer.</summary>
internal sealed class Crowd : SceneObject
{
    private const float RowPitch = 64;
    private const float RowShift = 135;
    private const float CheerSeconds = 0.9f;

    private readonly Image[] rows;
    private float cheersUntil;

    public Crowd() => this.Holding(Many(3, row => Sprite().At((row - 1) * RowShift, 0), out rows));

    public void Cheer() => cheersUntil = App.Time.Now + CheerSeconds;

    protected override void Animate()
    {
        var cheers = App.Time.Now < cheersUntil;
        var (pace, hop) = cheers ? (13, 18) : (2.5f, 4);
        for (var row = 0; row < rows.Length; row++)
        {
            rows[row].Sprite = cheers ? "sports/fans#cheer" : "sports/fans";
            // The absolute sine lifts a row from its base and never below it; adding the row
            // number keeps neighbours out of step.
            rows[row].Y = (1 - row) * RowPitch + hop * MathF.Abs(MathF.Sin(App.Time.Now * pace + row));
        }
    }
}
