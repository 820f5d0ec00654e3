namespace EightSeats.Engine;

/// <summary>A box in space. As a trigger it stops nothing, and a sphere is inside it while its centre is.</summary>
public sealed class Volume(Vector3 centre, Vector3 size)
{
    public string Name { get; init; } = "";
    public Vector3 Centre { get; set; } = centre;
    public Vector3 Size => size;
    public Quaternion Turn { get; init; } = Quaternion.Identity;

    public bool Contains(Vector3 point) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Vector3.Transform(point - Centre, Quaternion.Conjugate(Turn))), size / 2);
}
