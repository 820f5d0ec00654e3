using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>A window on longer content that follows a drag and the wheel, and glides on after a flick.</summary>
public class ScrollView : Control
{
    private const float WheelPixels = 150;
    private const float Friction = 0.93f;
    private const float BarWidth = 8;

    /// <summary>Rows of a long list that are made in a frame beyond those that come into view.</summary>
    private const int RowsAheadAFrame = 4;

    private float grabbedAt;
    private float grabbedOffset;
    private float lastOffset;
    private float speed;
    private Func<int, SceneObject>? makeRow;
    private int rowCount;
    private int rowsMade;
    private float rowPitch;

    public ScrollView() => Add(Content);

    /// <summary>Raised when the player lets go, for pages that snap into place.</summary>
    public event Action? DragEnded;

    /// <summary>Holds what scrolls. Its origin is the middle of the top edge, or of the left edge when horizontal.</summary>
    public SceneObject Content { get; } = new() { Name = "Content" };

    public bool Horizontal { get; init; }

    /// <summary>The content's extent in pixels along the direction of scrolling.</summary>
    public float ContentLength { get; set; }

    /// <summary>The colour of the bar that shows the position; clear for none.</summary>
    public Color BarColor { get; set; }

    public bool IsDragging { get; private set; }
    public float MaxOffset => Math.Max(0, ContentLength - ViewLength);

    /// <summary>Pixels scrolled from the start.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxOffset);
            Content.LocalPosition =
                Middle + (Horizontal ? new Vector2(-Size.X / 2 - field, 0) : new Vector2(0, Size.Y / 2 + field));
        }
    }

    protected internal override bool ClipsChildren => true;
    protected internal override bool InvitesPress => false;

    private float ViewLength => Horizontal ? Size.X : Size.Y;

    /// <summary>Replaces the content by rows (or columns) of one pitch, and goes back to the start.</summary>
    public void SetRows(IEnumerable<SceneObject> rows, float pitch)
    {
        var made = rows.ToList();
        SetRows(made.Count, index => made[index], pitch);
    }

    /// <summary>
    /// Replaces the content by so many rows (or columns) of one pitch, and goes back to the start. The rows in view are
    /// made at once and the others a few a frame, so that a long list opens without a stall.
    /// </summary>
    public void SetRows(int count, Func<int, SceneObject> row, float pitch)
    {
        Content.DestroyChildAll();
        (makeRow, rowCount, rowsMade, rowPitch) = (row, count, 0, pitch);
        ContentLength = count * pitch;
        StopGliding();
        Offset = 0;
        MakeRows(ahead: 0);
    }

    public void StopGliding() => speed = 0;

    protected override void OnJoinScene() => Offset = Offset;

    protected override void Animate()
    {
        speed = IsDragging ? float.Lerp(speed, Offset - lastOffset, 0.5f) : Math.Abs(speed) < 0.2f ? 0 : speed * Friction;
        Offset += IsDragging ? 0 : speed;
        lastOffset = Offset;
        MakeRows(RowsAheadAFrame);
    }

    protected internal override void OnPointer(PointerEvent happened, Vector2 screen)
    {
        var local = ScreenToLocal(screen);
        var along = Horizontal ? -local.X : local.Y;
        switch (happened)
        {
            case PointerEvent.Down when Interactable:
                (IsDragging, grabbedAt, grabbedOffset, speed) = (true, along, Offset, 0);
                break;
            case PointerEvent.Drag when IsDragging:
                Offset = grabbedOffset + along - grabbedAt;
                break;
            case PointerEvent.Up when IsDragging:
                IsDragging = false;
                DragEnded?.Invoke();
                break;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (MaxOffset <= 0 || Horizontal || BarColor.A <= 0)
            return;
        var view = CanvasRect;
        var length = Math.Max(8 * BarWidth, view.Height * view.Height / ContentLength);
        var bar = SKRect.Create(view.Right - BarWidth, view.Top + (view.Height - length) * Offset / MaxOffset, BarWidth, length);
        painter.Canvas.DrawRoundRect(bar, BarWidth / 2, BarWidth / 2, painter.Fill(BarColor));
    }

    private void MakeRows(int ahead)
    {
        if (makeRow == null)
            return;
        var inView = (int)MathF.Ceiling((Offset + ViewLength) / rowPitch);
        for (var until = Math.Min(rowCount, Math.Max(inView, rowsMade + ahead)); rowsMade < until; rowsMade++)
        {
            var (row, along) = (makeRow(rowsMade), (rowsMade + 0.5f) * rowPitch);
            Content.Add(Horizontal ? row.At(along, 0) : row.At(0, -along));
        }

        if (rowsMade == rowCount)
            makeRow = null;
    }

    // The glide adds up to one notch's distance.
    internal void Roll(float notches)
    {
        if (Interactable)
            speed -= notches * WheelPixels * (1 - Friction) / Friction;
    }
}
