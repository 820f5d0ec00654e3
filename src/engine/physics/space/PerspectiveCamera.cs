namespace EightSeats.Engine;

/// <summary>
/// Looks along the z axis, with y up. It never tilts, so upright things stay upright and can be drawn as flat pictures;
/// the horizon is moved up or down the screen instead. Screen points are the pointer's: design pixels from the bottom left.
/// </summary>
/// <param name="FocalPixels">How many pixels a unit takes at a depth of one unit.</param>
/// <param name="HorizonY">Pixels above the screen's centre.</param>
public sealed record PerspectiveCamera(Vector3 Position, float FocalPixels, float HorizonY)
{
    private Vector2 VanishingPoint => Design.Size / 2 + new Vector2(0, HorizonY);

    /// <summary>Units in front of the camera.</summary>
    public float DepthOf(Vector3 world) => world.Z - Position.Z;

    public float PixelsPerUnitAt(Vector3 world) => FocalPixels / DepthOf(world);

    public Vector2 WorldToScreen(Vector3 world) => VanishingPoint + (world - Position).AsVector2() * PixelsPerUnitAt(world);

    public Vector3 ScreenToWorld(Vector2 screen, float depth) =>
        Position + new Vector3((screen - VanishingPoint) / FocalPixels, 1) * depth;

    /// <summary>The nearest of the spheres that are seen at a point of the screen.</summary>
    public Sphere? Pick(Vector2 screen, IReadOnlyList<Sphere> spheres)
    {
        var sight = Vector3.Normalize(ScreenToWorld(screen, 1) - Position);
        Sphere? nearest = null;
        for (var i = 0; i < spheres.Count; i++)
        {
            if (IsInSight(spheres[i]) && (nearest == null || DepthOf(spheres[i].Position) < DepthOf(nearest.Position)))
                nearest = spheres[i];
        }

        return nearest;

        bool IsInSight(Sphere sphere) =>
            DepthOf(sphere.Position) > 0 && Vector3.Cross(sphere.Position - Position, sight).Length() <= sphere.Radius;
    }
}
