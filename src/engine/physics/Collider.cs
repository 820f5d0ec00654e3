using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace EightSeats.Engine;

/// <summary>A body's outline, in its object's own pixels. It grows, turns and mirrors with the object.</summary>
public sealed class Collider
{
    // The solver cannot work with an outline that has no area, as when its object pops in from scale 0.
    private const float SmallestUnits = 0.01f;

    /// <summary>Counter-clockwise, as shares of <see cref="Size"/>. A circle has none.</summary>
    private readonly Vector2[]? corners;

    private Collider(Vector2 size, Vector2[]? corners) => (Size, this.corners) = (size, corners);

    /// <summary>Width and height. A circle takes the larger as its diameter.</summary>
    public Vector2 Size { get; set; }

    /// <summary>From the object's origin.</summary>
    public Vector2 Offset { get; set; }

    public static Collider Circle(float radius) => new(new Vector2(radius * 2), null);

    public static Collider Box(float width, float height) =>
        new(new Vector2(width, height), [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)]);

    /// <summary>The convex outline around three to eight points, given in any order.</summary>
    public static Collider Polygon(params Vector2[] points)
    {
        var size = points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min);
        var hull = new PolygonShape(new Vertices(points.Select(point => point.ToSolver())), density: 1).Vertices;
        return new Collider(size, [.. hull.Select(corner => corner.ToEngine() / size)]);
    }

    public Collider At(float x, float y)
    {
        Offset = new Vector2(x, y);
        return this;
    }

    internal Shape MakeShape() => corners == null
        ? new CircleShape(radius: 1, density: 1)
        : new PolygonShape(new Vertices(corners.Select(corner => corner.ToSolver())), density: 1);

    /// <summary>Resizes a shape of <see cref="MakeShape"/> in place, so that a pulsing object allocates nothing.</summary>
    /// <returns>Half of its narrower side, in world units.</returns>
    internal float Fit(Shape shape, Vector2 worldScale)
    {
        var centre = Offset * worldScale / Design.PixelsPerUnit;
        var size = Vector2.Max(Vector2.Abs(Size * worldScale) / Design.PixelsPerUnit, new Vector2(SmallestUnits));
        if (shape is CircleShape circle)
        {
            circle.Position = centre.ToSolver();
            return circle.Radius = MathF.Max(size.X, size.Y) / 2;
        }

        FitCorners((PolygonShape)shape, centre, Vector2.CopySign(size, worldScale));
        return MathF.Min(size.X, size.Y) / 2;
    }

    private void FitCorners(PolygonShape polygon, Vector2 centre, Vector2 stretch)
    {
        var count = corners!.Length;
        var mirrored = stretch.X * stretch.Y < 0;
        for (var i = 0; i < count; i++)
            polygon.Vertices[i] = (centre + corners[mirrored ? count - 1 - i : i] * stretch).ToSolver();
        for (var i = 0; i < count; i++)
        {
            var side = (polygon.Vertices[(i + 1) % count] - polygon.Vertices[i]).ToEngine();
            polygon.Normals[i] = Vector2.Normalize(new Vector2(side.Y, -side.X)).ToSolver();
        }

        // Setting the density makes the shape work out its area and centre again.
        polygon.Density = 1;
    }
}
