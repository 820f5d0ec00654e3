/*
 * Draws one mission and reports a press of its claim button by the row's index from 0. The
 * constructor builds the pieces empty, and Show fills them in after each reply.
 */
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>A mission's line: its reward, what it asks, how far the player has come, and the button that claims it.</summary>
internal sealed class MissionRow : SceneObject
{
    private readonly Image rewardImg;
    private readonly Text rewardAmountText;
    private readonly Text dailyGameName;
    private readonly Box bar;
    private readonly Text gamesDone;
    private readonly Button claim;
    private readonly Box locked;
    private readonly SceneObject claimed;

    /// <summary>
    /// The lock, the claim button and the check mark share one place, so Show must leave just one
    /// of them active.
    /// </summary>
    public MissionRow(int index, Action<int> claimPressed) =>
        Add(ListRow(900, 196,
            Figure.Stage(184, 172,
                Sprite("effects/glow").Sized(170).At(0, 18).Faded(0.6f),
                Sprite().Sized(104).At(0, 22).Swaying(4, phase: index * 0.3f).As(out rewardImg),
                Headline("", 36).Sized(164, 50).At(0, -52).As(out rewardAmountText)).At(-346, 0),
            Label("", 38).AlignLeft().Sized(440, 100).At(-12, 38).As(out dailyGameName),
            ProgressBar(Tone.Mint, 440, 56, out bar).At(-12, -48).Holding(Headline("", 32).Sized(300, 48).As(out gamesDone)),
            Group(
                Slab(Tone.Steel, 204, 120, Icon("lock", 64)).As(out locked),
                PushButton(Loc("Mission_Claim"), Tone.Sun, 204, 120).Named($"Button_Claim{index}").Pulsing(0.05f, 0.8f)
                    .OnClick(() => claimPressed(index)).As(out claim),
                Group(new Box(CardStyle(Tone.Mint.Dark, 60)).Sized(120), Icon("check", 76)).Turned(8).PopsIn().As(out claimed))
                .At(330, 0)));

    /// <summary>
    /// Where DailyMission lets the confetti burst after a claim.
    /// </summary>
    public Vector2 RewardPosition => rewardImg.Position;

    public void Show(Mission mission, string title, int gamesToday)
    {
        dailyGameName.Value = title;
        rewardImg.Sprite = mission.RewardPicture;
        rewardAmountText.Value = MissionTexts.Amount(mission.RewardAmount);
        // Games beyond the goal are not shown: 7 games for a goal of 5 read "5 / 5" and fill the
        // bar.
        var done = Math.Min(gamesToday, mission.GameCount);
        gamesDone.Value = $"{done} / {mission.GameCount}";
        // The cast keeps the fraction, as 2 of 5 gives 0.4 where whole numbers would give 0. The
        // Max keeps a goal of 0 from dividing by zero.
        bar.FillAmount = (float)done / Math.Max(1, mission.GameCount);
        claim.Active = mission.CanBeClaimed;
        claimed.Active = mission.IsClaimed;
        // The lock covers whatever the other two leave, so an unknown state still shows something.
        locked.Active = !mission.CanBeClaimed && !mission.IsClaimed;
    }
}
