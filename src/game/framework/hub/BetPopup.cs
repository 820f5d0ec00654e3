/*
 * Lets the player pick a stake for a game already chosen in the hub. Layout builds the popup with
 * its three cards and must run before Open, which fills in the game's picture, title and skills
 * and then turns the cards over. Update keeps deciding which cards can be pressed while they lie
 * open. A press raises Chosen with the current game and the card's stake; it does not close the
 * popup.
 */
using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>The three bet cards for the chosen game, and the skill items that the player takes into it.</summary>
internal sealed class BetPopup : UiScript
{
    private const float Width = 1000;
    private const float Height = 1400;
    private const float TurnSeconds = 0.1f;

    private readonly SkillSlots skills = new();
    private Box popup = null!;
    private Image picture = null!;
    private Text title = null!;
    private BetCard[] cards = null!;
    private HubGame game = null!;

    public event Action<HubGame, int>? Chosen;

    /// <summary>The middle stake, which is also played one against one.</summary>
    private static int HeadToHeadBet => GameManager.nInfoGameBetting[1];

    public SceneObject Layout() =>
        Popup(Loc("Hub_BetTitle"), Width, Height,
            Sprite().Sized(230, 190).At(-300, 500).As(out picture),
            Label("", 68).AlignLeft().Sized(590, 160).At(140, 500).As(out title),
            Cells(3, 312, 0, cards =
            [
                Card(GameManager.nInfoGameBetting[0], Tone.Sky, closedUpToLevel: -1),
                Card(HeadToHeadBet, Tone.Berry, closedUpToLevel: 5),
                Card(GameManager.nInfoGameBetting[2], Tone.Sun, closedUpToLevel: 10),
            ]).At(0, 150),
            skills.Layout().At(0, -380),
            CloseButton(Width, Height).OnClick(OnButtonClosePopup)).With(this).As(out popup).Set(it => it[0].Y = -60);

    public void Open(HubGame chosen)
    {
        game = chosen;
        picture.Sprite = game.Picture;
        title.Say(Loc(game.TitleKey));
        skills.Show(game);
        popup.Show();
        Sounds.Play("OGG_card_turn", "Special");
        Run(TurnCards());
    }

    // A member may leave while the cards lie open.
    protected override void Update()
    {
        // In a private room with any number of members but two, the middle card cannot be pressed,
        // though it shows no lock for that reason.
        var noDuel = GameManager.ROOM_TYPE == ENUM_ROOM_TYPE.MEETING && GameManager.nCurrRoomUsers != 2;
        foreach (var card in cards)
        {
            // The limit itself is still closed: with the locks on, level 5 finds the middle card
            // locked and level 6 finds it open. The first card's limit of -1 leaves it open from
            // level 0 up.
            card.Lock.Active = GameManager.BETTING_ROCK != "off" && GameManager.ORIGINAL_LEVEL <= card.ClosedUpToLevel;
            card.Interactable = !card.Lock.Active && !(noDuel && card.Bet == HeadToHeadBet);
        }
    }

    /// <summary>
    /// The click reads the game field when the card is pressed, not when it is built, so the same
    /// cards serve whichever game Open has set.
    /// </summary>
    private BetCard Card(int bet, Tone tone, int closedUpToLevel) =>
        new BetCard(bet, tone, bet == HeadToHeadBet) { ClosedUpToLevel = closedUpToLevel }
            .OnClick(() => Chosen?.Invoke(game, bet));

    private IEnumerable<Wait> TurnCards()
    {
        var steps = GameClock.StepsIn(TurnSeconds);
        for (var step = 1; step <= steps; step++)
        {
            // Only the width is scaled. The last step gives steps / steps, exactly 1, so the cards
            // end at full width; the cast keeps the earlier steps from being cut to 0.
            foreach (var card in cards)
                card.Scale = new Vector2((float)step / steps, 1);
            yield return Wait.Frame;
        }
    }

    private void OnButtonClosePopup()
    {
        Sounds.Play("MP3_ui_1step_01");
        popup.Hide();
    }

    private sealed class BetCard : Button
    {
        public BetCard(int bet, Tone tone, bool headToHead)
        {
            (Bet, Name, Size) = (bet, $"Button_Bet{bet}", new Vector2(292, 440));
            // The stake decides the face: the middle one shows the rivals and the one-on-one
            // label, a higher one "coins", a lower one "coin".
            Add(Slab(tone, Size.X, Size.Y,
                (headToHead ? Rivals() : Icon(bet > HeadToHeadBet ? "coins" : "coin", 170)).At(0, 90),
                Headline(Amount(bet), 56).Sized(250, 80).At(0, -48),
                Well(250, 80,
                    Label(headToHead ? Loc("Hub_OneOnOne") : Loc("Hub_FreeForAll"), 36).Tinted(Color.White).Sized(226, 76))
                    .At(0, -148)));
            Lock = Add(Icon("lock", 110).At(90, 170).Hidden());
        }

        public int Bet { get; }
        public Image Lock { get; }

        /// <summary>Holds only while the server has switched the bet locks on.</summary>
        public int ClosedUpToLevel { get; init; }

        private static SceneObject Rivals() =>
            Group(Icon("person", 120).At(-72, 0), Icon("person", 120).At(72, 0), Icon("bolt", 120));
    }
}
