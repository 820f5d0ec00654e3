using EightSeats.Ui;

namespace EightSeats.Games.Brain;

/// <summary>The cat behind the table, whose face tells how far the round has come.</summary>
internal sealed class Croupier : SceneObject
{
    private readonly Image head = Sprite("dicetable/croupier#calm").At(0, 26).Swaying(3, seconds: 3.2f);

    public Croupier() => this.Holding(Sprite("dicetable/waistcoat").At(0, -92), head);

    public enum Mood { Calm, Shaking, Tense, Cheering }

    public void Become(Mood mood)
    {
        head.Sprite = $"dicetable/croupier#{mood}".ToLowerInvariant();
        head.Punch(1.12f);
    }
}
