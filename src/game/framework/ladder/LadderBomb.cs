namespace EightSeats.Framework;

/// <summary>The bomb that ends a walk without a prize. It appears in mid-air, and is gone when its blast is.</summary>
public sealed class LadderBomb : SceneObject
{
    private const float FuseSeconds = 2.5f;
    private const float Closeness = 1.4f;

    /// <summary>From the bang to the result, while the blast goes on.</summary>
    private const float FlashSeconds = 0.3f;

    private readonly Bomb bomb = new() { CalmSeconds = 1.5f, Closeness = Closeness, LeavesScorch = false };

    public LadderBomb() => this.Holding(bomb.Hidden());

    public IEnumerable<Wait> SetBombAni()
    {
        bomb.Show();
        bomb.Light();
        bomb.Wake();
        yield return Wait.Seconds(FuseSeconds);

        bomb.Explode();
        yield return Wait.Seconds(FlashSeconds);
    }

    public void PutOut()
    {
        bomb.PutOut();
        bomb.Hide();
    }
}
