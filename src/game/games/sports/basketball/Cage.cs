namespace EightSeats.Games.Sports;

/// <summary>The walls of the court. Its floor slopes and its sides narrow towards the player, so every ball rolls back.</summary>
internal static class Cage
{
    public const string Wall = "Wall";
    public const string BlockHandTrigger = "BlockHandTrigger";

    public const float BackZ = 13.5f;
    public const float RackHeight = -1.3f;
    public const float NearHalfWidth = 3.2f;

    private const float FarHalfWidth = 5.2f;
    private const float FloorAtRack = -1.96f;
    private const float Slope = 0.27f;
    private const float Thickness = 6;
    private const float Span = 80;

    /// <summary>A ball whose centre comes this near to the floor has landed.</summary>
    private const float LandingHeight = 1.1f;

    private static Vector3 Up => Vector3.Normalize(new Vector3(0, 1, -Slope));

    public static float FloorAt(float z) => FloorAtRack + Slope * z;

    /// <summary>A ball let go this low is already down: it will not come into the landing volume again.</summary>
    public static bool HasLanded(Vector3 ball) => Vector3.Dot(ball - new Vector3(0, FloorAtRack, 0), Up) < LandingHeight;

    public static void Build(SphereWorld world)
    {
        var floor = new Vector3(0, FloorAtRack, 0);
        var up = Up;
        world.AddBox(Behind(floor, up), bounce: 0.25f);
        world.AddBox(Behind(new Vector3(0, 0, -BasketballTuning.BallRadius), Vector3.UnitZ), bounce: 0);
        world.AddBox(Behind(new Vector3(0, 0, BackZ), -Vector3.UnitZ), bounce: 0.35f);
        foreach (var side in (int[])[-1, 1])
        {
            var inwards = Vector3.Normalize(new Vector3(-side, 0, (FarHalfWidth - NearHalfWidth) / BackZ));
            world.AddBox(Behind(new Vector3(side * NearHalfWidth, 0, 0), inwards), bounce: 0.3f);
        }

        world.AddTrigger(Behind(floor + up * LandingHeight, up, Wall));
        world.AddTrigger(new Volume(new Vector3(0, 8, 7), new Vector3(Span, 10, 1)) { Name = BlockHandTrigger });
    }

    // A thick slab whose face passes through the point.
    private static Volume Behind(Vector3 point, Vector3 facing, string name = "") =>
        new(point - facing * Thickness / 2, new Vector3(Span, Span, Thickness))
        {
            Name = name,
            Turn = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(facing.X, facing.Z), -MathF.Asin(facing.Y), 0),
        };
}
