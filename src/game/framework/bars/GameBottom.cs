/*
 * Builds the bar and changes scene a few frames after a button is pressed. Bar runs Layout, whose
 * Slot calls fill mButton_Menu, and Awake reads that list to highlight the current scene's button.
 * The slots therefore have to exist before Awake runs. A press goes through Press and the wait to
 * Go, which decides whether the player may leave.
 */
using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>The menu under the lobby and the screens around it: events, home and ranking.</summary>
public sealed class GameBottom : UiScript
{
    /// <summary>How many pixels <see cref="Bar"/> takes from the bottom of the screen.</summary>
    public const float Height = 190;

    /// <summary>The frames between a press and the change of scene.</summary>
    private const int MAX_BOTTOM_COUNT = 3;

    private readonly List<(Button Button, string Scene)> mButton_Menu = [];

    public static SceneObject Bar() => new GameBottom().Layout();

    protected override void Awake()
    {
        foreach (var (button, scene) in mButton_Menu)
        {
            // The name has to match exactly: in "Lobby" Home lights up, in "Special_Event_Box"
            // nothing does. The cast needs the button's first child to be a Box.
            if (scene == App.Scenes.Current)
                ((Box)button[0]).Style = SlabStyle(Tone.Sun);
        }
    }

    private SceneObject Layout() =>
        new Box(new BoxStyle(Paints.Dusk.WithAlpha(0.6f))) { CatchesPointer = true }
            .Named(nameof(GameBottom)).Sized(Design.Width, Height).At(0, (Height - Design.Height) / 2)
            .Holding(Cells(3, 346, Height,
                Slot("Button_Event", "gift", Loc("Bottom_Events"), "Special_Event"),
                Slot("Button_Home", "home", Loc("Bottom_Home"), "Lobby"),
                Slot("Button_Rank", "trophy", Loc("Bottom_Ranking"), "Special_Rank")))
            .With(this);

    private Button Slot(string name, string icon, Caption caption, string scene)
    {
        var button = SlabButton(Tone.Grape, 326, 136,
            Icon(icon, 68).At(-106, 0),
            Headline(caption, 42).Sized(206, 70).At(38, 0));
        mButton_Menu.Add((button, scene));
        return button.Named(name).OnClick(() => Press(scene));
    }

    private void Press(string scene)
    {
        Sounds.Play("MP3_ui_2step_01");
        After(Wait.Frames(MAX_BOTTOM_COUNT), () => Go(scene));
    }

    private void Go(string scene)
    {
        // Tested after the wait, so the state at that moment decides. In a private room whose back
        // scene is "Games", even Home gives only the toast.
        if (GameManager.ROOM_TYPE == ENUM_ROOM_TYPE.MEETING && GameManager.strBackGameScene != "Lobby")
            ToastManager.Localize("Booze_Game_Toast");
        else
            App.Scenes.LoadAsync(scene);
    }
}
