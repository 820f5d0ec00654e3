/*
 * Lays out the reward scene: the chest, the count of cards still inside, the table for dealt cards
 * and the hidden result panel. Build assigns the fields that the opening sequence then moves,
 * shows and hides, so it has to run before that sequence.
 */
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Meta;

public sealed partial class Special_Mail_Reward
{
    private const float RisenY = 380;
    private const float RestingScale = 0.42f;
    private static readonly Vector2 CardPlace = new(0, 400);

    private readonly Flourish flourish = new();
    private readonly GoodsCards goods = new();
    private Chest chest = null!;
    private SceneObject table = null!;
    private SceneObject cardsLeft = null!;
    private Text cardsLeftCount = null!;
    private Box result = null!;

    /// <summary>
    /// The chest must stay ahead of the panel: arguments are evaluated from left to right, and
    /// BoxTitle reads chest.Kind.
    /// </summary>
    protected override SceneObject Build() =>
        Screen("mail/vault",
            new Chest(RankChests.Of(GameManager.MAIL_RANK)).At(0, -210).As(out chest),
            Group(Sprite(RewardCard.Back).Sized(130).Turned(-10), Headline("", 64).At(44, -44).As(out cardsLeftCount))
                .At(400, -150).Hidden().As(out cardsLeft),
            Group().As(out table),
            Panel(940, 660,
                Banner(BoxTitle, Tone.Berry, 700).At(0, 320),
                goods.At(0, 80),
                PushButton(Loc("Common_OK"), Tone.Mint, 460, 140).Named("Button_Confirm").At(0, -170).OnClick(OnButton_Confirm))
                .At(0, -400).Hidden().PopsIn().As(out result),
            flourish,
            GameTop.Bar());

    /// <summary>
    /// Centres the row of cards on x = 0 with 250 between neighbours: three cards rest at -250, 0
    /// and 250, two at -125 and 125.
    /// </summary>
    private static Vector2 RestingPlace(int position, int count) => new((position - (count - 1) / 2f) * 250, -770);

    private void ShowCardsLeft(int count)
    {
        cardsLeft.Active = count > 0;
        cardsLeftCount.Value = $"{count}";
    }

    private void ShowResult()
    {
        goods.Fill(Reward.m_nReward_Coin, Reward.m_nReward_Dia, Reward.m_nReward_Key);
        result.Show();
        flourish.Confetti(result.Position);
    }
}
