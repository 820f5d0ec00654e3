/*
 * Asks the player for a name and hands the result to one callback. Ask builds the popup, sets the
 * rules for typing and keeps the callback; the accept button, the decline button and the escape
 * key then all end in Answer. A null name means that the player declined, and SignInService then
 * stores nothing.
 */
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Services;

/// <summary>Stands in for a service's sign-in prompt: it asks for a name.</summary>
public sealed class SignInSheet : Overlay
{
    public const string NameField = "Field_SignInName";
    public const string AcceptButton = "Button_SignIn";
    public const string DeclineButton = "Button_SignInNotNow";

    private const int MaxNameLength = 16;

    private InputField field = null!;
    private Button accept = null!;
    private Action<string?>? answered;

    /// <param name="answer">Gets the name, or null when the player declines.</param>
    internal void Ask(Caption title, string icon, Tone tone, Action<string?> answer)
    {
        // The earlier caller gets its null before its callback and field are replaced below;
        // otherwise it would wait for an answer that never comes.
        if (IsOpen)
            Answer(null);
        answered = answer;
        // Build sets field and accept, so everything that configures them has to come after it.
        Present(Build(title, icon, tone));
        field.MaxLength = MaxNameLength;

        // The name may become an account's id, which travels raw inside packets.
        field.Accepts = letter => !char.IsWhiteSpace(letter) && !char.IsSurrogate(letter) && !Names.IsSpecialChar($"{letter}");
        field.Changed += name => accept.Interactable = name.Length >= Names.MinNameLength;
        field.Submitted += accept.Click;
        // Changed fires only on an edit, so the button has to start disabled while the field is
        // still empty.
        accept.Interactable = false;
        field.BeginEdit();
    }

    protected override void OnEscape() => Answer(null);

    private SceneObject Build(Caption title, string icon, Tone tone) =>
        Popup(title, 920, 980,
            Sprite("avatars/03").Sized(170).At(-220, 250).Bobbing(8, phase: 0.3f),
            Sprite("avatars/10").Sized(170).At(220, 250).Bobbing(8, phase: 0.7f),
            Slab(tone, 230, 230, Icon(icon, 160)).At(0, 270),
            Label(Loc("SignIn_Ask"), 52).Sized(800, 90).At(0, 75),
            Field(Loc("SignIn_Name"), 740, 120).Named(NameField).At(0, -50).As(out field),
            Label(Loc("SignIn_Hint"), 34).Tinted(Paints.SoftInk).Sized(780, 110).At(0, -185),
            PushButton(Loc("Common_NotNow"), Tone.Grape, 380).Named(DeclineButton).At(-205, -350).OnClick(() => Answer(null)),
            PushButton(Loc("SignIn_Accept"), Tone.Mint, 380).Named(AcceptButton).At(205, -350).As(out accept)
                .OnClick(() => Answer(field.Value)));

    /// <summary>
    /// The callback runs last: if it asked again before Dismiss, the new question would be the one
    /// dismissed.
    /// </summary>
    private void Answer(string? name)
    {
        field.EndEdit();
        Dismiss();
        answered?.Invoke(name);
    }
}
