/*
 * Shows a bet screen with five buttons, whose amounts are the current ante times a fixed multiple.
 * The minus and plus buttons move along the ladder of antes, and MoveAnte rewrites all five
 * captions each time. Build must come before the first MoveAnte, since it creates the texts and
 * buttons that MoveAnte changes.
 */
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Luck;

/// <summary>An earlier form of the booth's bet screen. No menu leads here, and no money moves.</summary>
public sealed class Special_Fortune_Roshambo : SceneController
{
    // In units of 10,000 coins.
    private static readonly int[] Antes = [10, 20, 30, 50, 100, 200, 300, 500, 1000, 2000, 3000, 5000, 10_000];
    private static readonly int[] Multiples = [1, 2, 3, 5, 10];

    private readonly Text[] bets = new Text[Multiples.Length];
    private Button mButton_TopBettingDown = null!;
    private Button mButton_TopBettingUp = null!;
    /// <summary>
    /// An index into Antes, not an amount; 100 is at index 4.
    /// </summary>
    private int rung = Array.IndexOf(Antes, 100);

    protected override int SceneCode => 0;
    protected override string BackScene => LuckGame.MenuScene;

    protected override SceneObject Build() =>
        Screen("luck/rocks/booth",
            Bulbs.OnPosts(),
            new Mascot("luck/rocks/dealer").At(0, 215).Bobbing(5),
            Sprite("luck/rocks/table").At(0, -530),
            Sprite("luck/rocks/sign").At(0, -153).Holding(Sprite("hub/rocks").Sized(250)),
            Banner(Loc("GameTitle_Rocks"), Tone.Berry, 760).At(0, 670),
            Cells(Multiples.Length, 204, 180, Many(Multiples.Length, BetButton, out _)).At(0, -570),
            // Its ante moves without a sound.
            IconButton("minus", Tone.Sky, 150).Named("Button_Down").At(-120, -846).OnClick(() => MoveAnte(-1)).Silent()
                .As(out mButton_TopBettingDown),
            IconButton("plus", Tone.Sky, 150).Named("Button_Up").At(120, -846).OnClick(() => MoveAnte(1)).Silent()
                .As(out mButton_TopBettingUp),
            GameTop.Bar());

    protected override void Start()
    {
        // A move of nothing fills in the captions, which are built empty, and sets both arrows.
        MoveAnte(0);
    }

    /// <summary>
    /// The index picks the button's colour as well as its multiple, so Tone.Six needs a colour for
    /// each entry of Multiples.
    /// </summary>
    private Button BetButton(int index) =>
        SlabButton(Tone.Six[index], 188, 180, Headline("", 46).Sized(160, 140).As(out bets[index]));

    private void MoveAnte(int rungs)
    {
        rung += rungs;
        // Disabling an arrow at its end of the list is what keeps the index between 0 and 12;
        // there is no other check. At the starting ante the captions read 100, 200, 300, 500 and
        // 1000.
        mButton_TopBettingDown.Interactable = rung > 0;
        mButton_TopBettingUp.Interactable = rung < Antes.Length - 1;
        for (var i = 0; i < bets.Length; i++)
            bets[i].Value = $"{Antes[rung] * Multiples[i]}\n만";
    }
}
