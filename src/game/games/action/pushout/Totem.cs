namespace EightSeats.Games.Arcade;

/// <summary>A stone head that grinds up out of the table and blocks the balls. It is up for as long as it is shown.</summary>
internal sealed class Totem : SceneObject
{
    private const float Side = 100;
    private const float HiddenY = -150;
    private const float GoneY = -200;
    private const float PixelsPerStep = 2;

    private readonly Body body = new(Collider.Box(Side, Side)) { Kind = BodyKind.Kinematic, Friction = 0 };
    private readonly SceneObject risingPart;

    public Totem() => this.Hidden().With(body).Holding(
        Sprite("pushout/pit").At(0, -Side / 2),
        new Mask().Sized(160, 200).At(0, Side / 2).Holding(
            Group(Sprite("pushout/totem").At(0, -28)).As(out risingPart)));

    public IEnumerable<Wait> RiseAndSink(Vector2 spot, float holdSeconds)
    {
        LocalPosition = spot;
        Show();
        for (var y = HiddenY; y <= 0; y += PixelsPerStep)
            yield return LiftTo(y);
        yield return Wait.Seconds(holdSeconds);
        for (var y = 0f; y >= GoneY; y -= PixelsPerStep)
            yield return LiftTo(y);
        Hide();
    }

    // Only what sticks out of the table is in the way.
    private Wait LiftTo(float y)
    {
        var height = Side * (1 - y / HiddenY);
        risingPart.Y = y;
        body.Enabled = height > 0;
        body.Collider!.At(0, (height - Side) / 2).Size = new Vector2(Side, height);
        return Wait.PhysicsStep;
    }
}
