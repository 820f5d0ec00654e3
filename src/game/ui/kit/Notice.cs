namespace EightSeats.Ui;

/// <summary>The usual popup that tells or asks one thing: an icon, a few lines and one or two answers.</summary>
public static class Notice
{
    private const float AnswerWidth = 400;

    /// <summary>It starts hidden.</summary>
    public static Box Sheet(Caption title, string icon, Caption message, params Button[] answers) =>
        Popup(title, 940, 820,
            Icon(icon, 190).At(0, 190).Swaying(),
            Label(message, 46).Sized(800, 230).At(0, -35),
            Cells(answers.Length, AnswerWidth + 30, 130, answers).At(0, -260));

    public static Button Answer(Caption caption, Tone tone) => PushButton(caption, tone, AnswerWidth);

    /// <summary>The answer that the back key gives.</summary>
    public static Button Dismiss(Caption caption, Tone tone) => Answer(caption, tone).Named(InputManager.ClosePopupButton);
}
