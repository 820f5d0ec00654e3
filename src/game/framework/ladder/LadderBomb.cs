using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>The bomb that ends a walk without a prize.</summary>
public sealed class LadderBomb : SceneObject
{
    private const string FuseClip = "MP3_dk_boom_bun_01";
    private const float FuseSeconds = 2.5f;
    private const float PanicSeconds = 1;
    private const float FlashSeconds = 0.3f;
    private const int Pieces = 6;

    private static readonly ParticleStyle Shards = new("ladder/shard")
    {
        LifeSeconds = (0.9f, 1),
        Speed = (600, 900),
        Width = (110, 160),
        EndScale = 1.6f,
    };

    private readonly Image bomb;
    private readonly Particles pieces = new(Shards);
    private readonly Flourish flourish = new();

    public LadderBomb() =>
        this.Holding(
            Sprite().Swaying(7, 0.4f).Hidden().PopsIn().As(out bomb).Holding(
                Sprite("effects/burst").Sized(130).At(150, 205).Spinning(700).Pulsing(0.25f, 0.13f)),
            flourish,
            pieces);

    private Sounds Sounds => App.Get<Sounds>();

    public IEnumerable<Wait> SetBombAni()
    {
        bomb.SetSprite("ladder/bomb");
        Sounds.Play(FuseClip, LadderBoard.Clips);
        yield return Wait.Seconds(FuseSeconds - PanicSeconds);

        bomb.Sprite = "ladder/bomb#panic";
        bomb.Punch();
        yield return Wait.Seconds(PanicSeconds);

        PutOut();
        Sounds.Play("MP3_dk_boom", LadderBoard.Clips);
        flourish.Puff(Position, 16);
        flourish.Hit(Position, 900);
        pieces.Burst(Pieces);
        yield return Wait.Seconds(FlashSeconds);
    }

    public void PutOut()
    {
        bomb.Hide();
        Sounds.Stop(FuseClip, LadderBoard.Clips);
    }
}
