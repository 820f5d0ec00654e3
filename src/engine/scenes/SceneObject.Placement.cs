using SkiaSharp;

namespace EightSeats.Engine;

// Where an object is, how it is drawn and how the pointer finds it.
public partial class SceneObject
{
    /// <summary>Pixels from the parent's origin.</summary>
    public Vector2 LocalPosition { get; set; }

    public float X
    {
        get => LocalPosition.X;
        set => LocalPosition = new Vector2(value, Y);
    }

    public float Y
    {
        get => LocalPosition.Y;
        set => LocalPosition = new Vector2(X, value);
    }

    /// <summary>Degrees, counter-clockwise, relative to the parent.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The object's rectangle in its own pixels.</summary>
    public virtual Vector2 Size { get; set; }

    /// <summary>The point of the rectangle that lies on the origin: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Opacity of the object and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws the object and everything below it without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>The rectangle stops the pointer from reaching what lies under it, even while it is transparent.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>World units from the centre of the screen.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation / Design.PixelsPerUnit;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value * Design.PixelsPerUnit;
    }

    /// <summary>The origin in the pointer's terms: design pixels from the bottom left.</summary>
    public Vector2 ScreenPosition => Design.WorldToScreen(Position);

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);
    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The middle of the rectangle in its own pixels.</summary>
    public Vector2 Middle => (new Vector2(0.5f) - Pivot) * Size;

    /// <summary>The rectangle as the canvas sees it, with y pointing down.</summary>
    protected internal SKRect CanvasRect => SKRect.Create(-Pivot.X * Size.X, (Pivot.Y - 1) * Size.Y, Size.X, Size.Y);

    /// <summary>Squashes the picture without moving the rectangle that takes clicks.</summary>
    protected internal virtual Vector2 Squash => Vector2.One;

    /// <summary>What lies outside the rectangle is neither drawn nor clicked.</summary>
    protected internal virtual bool ClipsChildren => false;

    /// <summary>The pointer turns to a hand over it.</summary>
    protected internal virtual bool InvitesPress => false;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 LocalToWorld(Vector2 pixels) => Vector2.Transform(pixels, WorldMatrix) / Design.PixelsPerUnit;

    public Vector2 WorldToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world * Design.PixelsPerUnit, inverse) : default;

    /// <summary>From the pointer's pixels to this object's own.</summary>
    public Vector2 ScreenToLocal(Vector2 screen) => WorldToLocal(Design.ScreenToWorld(screen));

    public bool Contains(Vector2 screen) => ContainsLocal(ScreenToLocal(screen));

    protected internal virtual void Draw(Painter painter) { }

    protected internal virtual void Clip(SKCanvas canvas) => canvas.ClipRect(CanvasRect);

    protected internal virtual void OnPointer(PointerEvent happened, Vector2 screen) { }

    /// <summary>The topmost object in this subtree that catches a point given in the parent's pixels.</summary>
    internal SceneObject? HitTest(Vector2 point)
    {
        if (!Active || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;
        var local = Vector2.Transform(point, inverse);
        if (ClipsChildren && !ContainsLocal(local))
            return null;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(local) is { } hit)
                return hit;
        }

        return CatchesPointer && ContainsLocal(local) ? this : null;
    }

    private bool ContainsLocal(Vector2 local)
    {
        var offset = Vector2.Abs(local - Middle) * 2;
        return offset.X <= Size.X && offset.Y <= Size.Y;
    }
}
