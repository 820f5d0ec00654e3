using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

/// <summary>A spinner for one screen that everyone looks at: no room and no money, only a strip of the last results.</summary>
public abstract class Spinner : SceneController
{
    private readonly StartButton mButton_Start = new();
    private Button mButton_Prev = null!;
    private Text mText_Time = null!;
    private float mfSpinStartTime;
    private int shownSeconds;

    public bool mbSpinning { get; private set; }

    protected override int SceneCode => -1;
    protected override string BackScene => "Lobby";

    protected abstract Caption Title { get; }
    protected abstract Caption Tip { get; }

    private float SpinSeconds => Time.Now - mfSpinStartTime;

    /// <summary>The backdrop, what spins in front of it, and the strip of results.</summary>
    protected abstract SceneObject BuildField();

    /// <summary>Draws a spin and sets it going.</summary>
    protected abstract void Initialize();

    /// <summary>Every frame of a spin. It records the result and returns false when the spin has ended.</summary>
    protected abstract bool StepSpin();

    protected sealed override SceneObject Build() =>
        Group(
            BuildField(),
            Card(1000, 170, Label(Tip, 44).Sized(930, 140)).At(0, 712),
            Banner(Title, Tone.Berry, 560, 124).At(-20, 870),
            IconButton("back", Tone.Grape).Named("Button_Prev").At(-452, 876).OnClick(OnButton_Prev).As(out mButton_Prev),
            Counter("clock", 210, out mText_Time).At(412, 876),
            mButton_Start.At(0, -876).OnClick(OnButton_Start));

    protected override void Start() => Sounds.Play("MP3_Intro");

    protected sealed override void Update()
    {
        if (!mbSpinning)
            return;
        if (!StepSpin())
        {
            SetSpinning(false);
            mText_Time.Value = $"{SpinSeconds:0.00}";
        }
        else if ((int)SpinSeconds != shownSeconds)
        {
            shownSeconds = (int)SpinSeconds;
            mText_Time.Value = $"{shownSeconds}";
        }
    }

    private void OnButton_Start()
    {
        (mfSpinStartTime, shownSeconds) = (Time.Now, -1);
        SetSpinning(true);
        Initialize();
        Sounds.Play("MP3_Start");
    }

    private void OnButton_Prev()
    {
        Sounds.Play("MP3_Click");
        TransScene(BackScene);
    }

    private void SetSpinning(bool spinning) =>
        (mbSpinning, mButton_Start.Active, mButton_Prev.Interactable) = (spinning, !spinning, !spinning);
}
