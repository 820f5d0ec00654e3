namespace EightSeats.Engine;

/// <summary>A flat picture that stands at a place in space. Its children are laid out at 100 pixels a unit.</summary>
public class Billboard : SceneObject
{
    public const float PixelsPerUnit = 100;

    public Vector3 Place { get; set; }

    /// <summary>It is sorted as if it stood this many units farther away.</summary>
    public float DepthBias { get; init; }

    internal float SortDepth => Place.Z + DepthBias;
}

/// <summary>Shows its children, which are all billboards, as a camera sees them: the far ones smaller and behind.</summary>
public sealed class SpaceView(PerspectiveCamera camera) : SceneObject
{
    protected override void Animate()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            var billboard = (Billboard)this[i];
            billboard.LocalPosition = camera.WorldToScreen(billboard.Place) - Design.Size / 2;
            billboard.Scale = new Vector2(camera.PixelsPerUnitAt(billboard.Place) / Billboard.PixelsPerUnit);

            var rank = i;
            while (rank > 0 && ((Billboard)this[rank - 1]).SortDepth < billboard.SortDepth)
                rank--;
            if (rank != i)
                billboard.SiblingIndex = rank;
        }
    }
}
