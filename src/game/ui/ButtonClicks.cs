namespace EightSeats.Ui;

/// <summary>Gives the usual click to any button whose own calls played nothing in that frame.</summary>
public sealed class ButtonClicks : UiScript
{
    public const string Clip = "MP3_ui_1step_01";

    private bool isClickOwed;

    protected override void Awake()
    {
        Input.ButtonClicked += button => isClickOwed = button.GetComponent<Silence>() == null;
        App.Audio.Played += _ => isClickOwed = false;
    }

    protected override void LateUpdate()
    {
        if (!isClickOwed)
            return;
        isClickOwed = false;
        Sounds.Play(Clip);
    }

    /// <summary>Marks a button that makes no sound unless its script plays one.</summary>
    internal sealed class Silence : Component;
}
