/*
 * Lays out the choice cards with an automatic-choice button and a prompt, and holds the index of
 * the card picked. Deal opens a choice, Choose sets it and may be repeated to change it, Commit
 * locks it, and Gather clears it and turns the cards down. These calls set the state at once,
 * while Animate moves the shared turn counter frame by frame and poses the cards from it. Chosen
 * has to be read before Gather or the next Deal, since both reset it to null.
 */
using EightSeats.Ui;

namespace EightSeats.Games.Luck;

/// <summary>The cards that the player chooses from. They lie face down between steps.</summary>
internal sealed class ChoiceCards : SceneObject
{
    private const float HomeY = -597;
    private const float RaisedY = -520;
    private const float Height = 250;
    private const int TurningFrames = 18;

    private readonly Card[] cards;
    private readonly Button mButton_Auto;
    private readonly Box prompt;

    /// <summary>How far the cards have turned: 0 is face down.</summary>
    private int turn;
    private bool faceUp;

    /// <param name="question">What the player is asked while the cards lie face up, in the words of this game's choice.</param>
    public ChoiceCards(float width, Caption question, Action random, params (string Name, float X, SceneObject Face)[] choices)
    {
        cards = [.. choices.Select((choice, index) =>
            new Card(width, choice.Face).Named(choice.Name).At(choice.X, HomeY).OnClick(() => Choose(index)))];
        this.Holding(cards).Holding(
            SlabButton(Tone.Grape, 190, 190,
                    Icon("refresh", 84).At(0, 28),
                    Headline(Loc("Luck_Auto"), 38).Sized(160, 52).At(0, -48))
                .Named("Button_Auto").At(336, HomeY).OnClick(random).As(out mButton_Auto),
            Well(620, 76, Headline(question, 44).Sized(580, 66)).At(0, -400).Hidden().PopsIn().As(out prompt));
        // Locking touches both the cards and mButton_Auto, so it has to follow their assignment.
        // Nothing can then be picked before the first Deal.
        Lock();
    }

    public int? Chosen { get; private set; }
    public IReadOnlyList<Button> Buttons => cards;

    public void Choose(int index)
    {
        App.Get<Sounds>().Play("MP3_ui_1step_01");
        Mark(index);
    }

    /// <summary>Turns the cards up for a new choice.</summary>
    public void Deal()
    {
        PutBack(faceUp: true);
        // After a draw the cards still lie face up with the counter at its end, so without this
        // restart they would not turn over again.
        turn = 0;
        Allow(true);
    }

    public void Gather() => PutBack(faceUp: false);

    /// <summary>The choice stands, and its card is pushed forward.</summary>
    public void Commit()
    {
        Lock();
        // Throws if nothing is chosen, so a choice must exist by now; the game's LastCall makes
        // one for a player who has not.
        var card = cards[Chosen!.Value];
        card.AddTween(new TweenMoveLocal(card.X, RaisedY, 0.2f, Tween.easeOutCubic));
    }

    protected override void Animate()
    {
        // Stepping from the current value lets a turn that is cut short run back from where it
        // stands.
        turn = Math.Clamp(turn + (faceUp ? 1 : -1), 0, TurningFrames);
        foreach (var card in cards)
            card.Pose((float)turn / TurningFrames);
    }

    private void Lock() => Allow(false);

    private void Allow(bool allowed)
    {
        mButton_Auto.Interactable = allowed;
        foreach (var card in cards)
            card.Interactable = allowed;
    }

    private void PutBack(bool faceUp)
    {
        // Set before Mark, which reads it to decide whether the prompt shows.
        this.faceUp = faceUp;
        App.Get<Sounds>().Play("OGG_card_turn", "Special");
        Mark(null);
        foreach (var card in cards)
            card.Y = HomeY;
    }

    private void Mark(int? index)
    {
        Chosen = index;
        prompt.Active = faceUp && index == null;
        // A null index equals no i, so it clears the highlight and the tick everywhere.
        for (var i = 0; i < cards.Length; i++)
            cards[i].Highlight.Active = cards[i].Tick.Active = i == index;
    }

    private sealed class Card : Button
    {
        /// <summary>
        /// Highlight and Tick lie outside the sheet, so the squeezing in Pose leaves them alone.
        /// </summary>
        public readonly Box Highlight;
        public readonly Image Tick;

        private readonly SceneObject sheet;
        private readonly Box front;

        public Card(float width, SceneObject face)
        {
            GreyWhenDisabled = false;
            this.Sized(width, Height).Holding(
                new Box(CardStyle(Tone.Sun.Light, 46)).Sized(width + 34, Height + 34).Hidden().PopsIn().As(out Highlight),
                Group(
                    new Box(CardStyle(Tone.Berry.Dark)).Sized(width, Height).Holding(Sprite("luck/card-back")),
                    Kit.Card(width, Height, face).As(out front)).As(out sheet),
                Icon("check", 76).At(width / 2 - 16, Height / 2 - 10).Hidden().PopsIn().As(out Tick));
        }

        public void Pose(float turned)
        {
            // The cosine narrows the sheet to fake a turn. Frame 9 of 18 gives a cosine of 0,
            // which the floor lifts to 0.05; frame 10 gives about 0.17 and is the first to show
            // the front.
            sheet.Scale = new Vector2(Math.Max(0.05f, Math.Abs(MathF.Cos(turned * MathF.PI))), 1);
            front.Active = turned > 0.5f;
        }
    }
}
