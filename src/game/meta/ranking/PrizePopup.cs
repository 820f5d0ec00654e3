/*
 * Shows the prize for a rank in a popup that springs up while a chest opens inside it. Layout
 * builds the hidden popup once and assigns the fields, so it must run before Open. Open fills in
 * the goods and texts, replaces the chest and starts Unveil, which animates the scale of the sheet
 * and the height of the chest.
 */
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>What a rank earns: the popup grows, and its chest hops open while it settles.</summary>
internal sealed class PrizePopup : UiScript
{
    private const float Width = 1040;
    private const float Height = 1300;
    private const float FirstScale = 0.05f;
    /// <summary>
    /// A factor of 1.21 per frame: from 0.05 the scale passes 1 after 16 steps, so the growth lasts
    /// 16 frames.
    /// </summary>
    private const float GrowthPerFrame = 1.1f * 1.1f;
    private const float SettlingPerFrame = 0.995f;
    private const int HopTicks = 36;
    private const float HopPixels = 65;

    private readonly GoodsCards goods = new("+");
    private Box sheet = null!;
    private SceneObject stand = null!;
    private Text title = null!;
    private Text hint = null!;

    public SceneObject Layout() =>
        Cover(Panel(Width, Height,
                new Box(CardStyle(Tone.Night.Light, radius: 48)).Sized(920, 640).At(0, 220)
                    .Holding(new Mask().Sized(904, 624).Holding(Group().As(out stand))),
                Banner("", Tone.Berry).At(0, Height / 2 - 10).Holding(Headline("", 64).Sized(560, 100).At(0, 7).As(out title)),
                goods.Scaled(1.13f).At(0, -260),
                Label("", 44).Tinted(Paints.SoftInk).Sized(900, 150).At(0, -500).As(out hint),
                CloseButton(Width, Height).Scaled(1.2f).OnClick(() => Object.Hide())).As(out sheet))
            .Named(nameof(PrizePopup)).Hidden().With(this);

    public void Open(Ranking ranking, int rank)
    {
        Sounds.Play("MP3_ui_2step_01");
        var (coins, diamonds, keys) = RankingRules.PrizeOf(ranking, rank);
        goods.Fill(coins, diamonds, keys);
        title.Value = LocalizeManager.Format("Ranking_Place", rank);
        hint.Say(ranking == Ranking.Clubs ? Loc("Ranking_ClubPrizeHint") : Loc("Ranking_PrizeHint"));

        // An earlier Unveil must end before its chest is destroyed; otherwise it would go on
        // moving that chest and compete with the new routine for the sheet's scale.
        StopRoutines();
        stand.DestroyChildAll();
        Object.Show();
        Run(Unveil(stand.Add(new Chest(RankChests.Of(rank)).Scaled(0.8f))));
    }

    private IEnumerable<Wait> Unveil(Chest chest)
    {
        for (var scale = FirstScale; scale < 1; scale *= GrowthPerFrame)
        {
            sheet.Scale = new Vector2(scale);
            yield return Wait.Frame;
        }

        // The last scale drawn by the loop is about 0.87, as the next step would overshoot to
        // 1.06. Settling has to start from exactly 1.
        sheet.Scale = Vector2.One;
        chest.Open();
        yield return Wait.For(Ticks.Over(HopTicks, progress =>
        {
            sheet.Scale *= SettlingPerFrame;
            // Half a sine wave: the chest leaves 0, is 65 up at half time and lands on 0 again.
            chest.Y = HopPixels * MathF.Sin(progress * MathF.PI);
        }));
    }
}
