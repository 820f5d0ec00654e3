namespace EightSeats.Engine;

/// <summary>The start of a touch between two solid bodies, as one of them sees it.</summary>
/// <param name="Point">Where they touch, in world units.</param>
/// <param name="SecondPoint">The other end of the touch, when two flat sides meet.</param>
/// <param name="Normal">The direction in which the other one pushes this one.</param>
/// <param name="Speed">How fast they were closing, in world units a second.</param>
public readonly record struct Contact(SceneObject Other, Vector2 Point, Vector2? SecondPoint, Vector2 Normal, float Speed);
