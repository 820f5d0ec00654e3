using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>One kind of goods from a reward box. It comes out face down.</summary>
internal sealed class RewardCard : SceneObject
{
    public const string Back = "mail/card#back@grape";

    private readonly Image back;
    private readonly SceneObject face;

    /// <param name="shown">The amount as the card writes it.</param>
    public RewardCard(long amount, string shown, string picture, Tone tone, BalanceEffect effect)
    {
        (Amount, Effect) = (amount, effect);
        back = Add(Sprite(Back));
        face = Add(Group(
            Sprite($"mail/card@{tone}"),
            Sprite(picture).Sized(340).At(0, 80).Bobbing(8),
            Label(shown, 84).Sized(420, 120).At(0, -216)).Hidden());
    }

    public long Amount { get; }

    /// <summary>What flies to the top bar when the reward is paid.</summary>
    public BalanceEffect Effect { get; }

    public IEnumerable<Wait> Flip(int ticks) => Ticks.Over(ticks, progress =>
    {
        Scale = new Vector2(Math.Abs(MathF.Cos(progress * MathF.PI)), 1 + 0.1f * MathF.Sin(progress * MathF.PI));
        (back.Active, face.Active) = (progress < 0.5f, progress >= 0.5f);
    });
}
