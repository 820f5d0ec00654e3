/*
 * Edits one line of text by passing pointer, key and input method events to a LineEditor, which
 * holds the text, caret and selection, and then calling Refresh to bring the label into line. An
 * input method's unfinished draft is kept apart: it shows at the caret but enters the text only
 * through Insert. The player's edits go through Edit, which raises Changed, while setting Value
 * does not. App.Input.Focus names the field being edited, and BeginEdit and EndEdit move it.
 */
using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>One line that the player can edit. Enter or a click elsewhere ends the edit, and Escape takes it back.</summary>
public class InputField : Control
{
    private const float Margin = 28;
    private const float CaretWidth = 4;
    private const int BlinkFrames = 32;

    /// <summary>In world units: fields this close in height stand in one row.</summary>
    private const float RowTolerance = 0.01f;

    private readonly LineEditor editor = new();
    private readonly Mask window;
    private readonly Text label;
    private readonly SceneObject? placeholder;
    private string draft = "";
    private string beforeEdit = "";
    /// <summary>
    /// The x of each caret place in the label's text, draft included, measured from the label's
    /// origin. Refresh measures it only while the field has focus.
    /// </summary>
    private float[] carets = [0];
    private long lastActionFrame;

    /// <param name="label">Shows what is typed; it lends its font size and colour.</param>
    /// <param name="placeholder">Shown while the field is empty.</param>
    public InputField(Vector2 size, SceneObject background, Text label, SceneObject? placeholder = null)
    {
        Size = size;
        Add(background);
        this.placeholder = placeholder == null ? null : Add(placeholder);
        this.label = label;
        label.Align = TextAlign.Left;
        // The marks are a child of the label, so they shift with it when long text scrolls and can
        // use the caret positions as they are.
        window = Add(new Mask().Sized(size.X - Margin, size.Y).Holding(label.Holding(new Marks(this))));
        Refresh();
    }

    /// <summary>Raised when the player changes the text, not when a script does.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    /// <summary>Raised after <see cref="EditEnded"/> when it was Enter that ended the edit.</summary>
    public event Action? Submitted;

    public string Value
    {
        get => editor.Text;
        set
        {
            editor.Reset(value);
            Refresh();
        }
    }

    public int MaxLength { get; set; } = 200;

    /// <summary>Which characters may be typed or pasted. Control characters never may.</summary>
    public Func<char, bool> Accepts { get; set; } = _ => true;

    public bool IsFocused => IsInScene && App.Input.Focus == this;

    private float TextRoom => window.Size.X - Margin;

    public void BeginEdit()
    {
        if (IsFocused || !Interactable)
            return;
        // The other field commits its draft and raises its events before the focus moves here.
        App.Input.Focus?.EndEdit();
        App.Input.Focus = this;
        beforeEdit = Value;
        Refresh();
    }

    public void EndEdit()
    {
        if (App.Input.Focus != this)
            return;
        // Commits an unfinished draft while the field still has focus. This may raise Changed, and
        // a handler may destroy the field, hence the check below.
        Insert(draft);
        App.Input.Focus = null;
        Value = editor.Text;
        if (!IsDestroyed)
            EditEnded?.Invoke(Value);
    }

    protected override void OnJoinScene() => Refresh();

    protected internal override void OnPointer(PointerEvent happened, Vector2 screen)
    {
        if (happened == PointerEvent.Down)
            BeginEdit();
        // While a draft is shown, the caret positions include it and no longer match the editor's
        // stops.
        if (happened is not (PointerEvent.Down or PointerEvent.Drag) || !IsFocused || draft.Length > 0)
            return;
        var x = label.ScreenToLocal(screen).X;
        // With carets at 0, 20 and 50 and a press at 30, the caret goes to stop 1, the nearest.
        editor.MoveTo(editor.Stops.MinBy(stop => Math.Abs(carets[stop] - x)), select: happened == PointerEvent.Drag);
        Refresh();
    }

    internal void Insert(string typed)
    {
        draft = "";
        var accepted = string.Concat(typed.Where(character => !char.IsControl(character) && Accepts(character)));
        // Replacing with nothing would delete the selection, so input that is wholly rejected must
        // not get that far.
        if (accepted.Length > 0)
            Edit(() => editor.Replace(accepted, MaxLength));
        Refresh();
    }

    internal void Compose(string unfinished)
    {
        // Not filtered yet: Accepts is applied when the text arrives through Insert.
        draft = unfinished;
        Refresh();
    }

    // As in any form on a desktop, Tab moves on to the next field in reading order: along the row, then below.
    private void EditNextBelow()
    {
        var root = (SceneObject)this;
        while (root.Parent != null)
            root = root.Parent;
        var here = Position;
        var next = root.Descendants().OfType<InputField>()
            .Where(field => field != this && field.IsShown && field.Interactable && IsAfter(field.Position))
            .OrderByDescending(field => MathF.Round(field.Position.Y, 2)).ThenBy(field => field.Position.X)
            .FirstOrDefault();
        next?.BeginEdit();

        // A higher Y is further up. From (100, 50), a field at (300, 50) or (0, 20) comes after,
        // but one at (0, 50) does not.
        bool IsAfter(Vector2 there) => MathF.Abs(there.Y - here.Y) < RowTolerance ? there.X > here.X : there.Y < here.Y;
    }

    internal void Press(Key key, bool shift)
    {
        switch (key)
        {
            case Key.Enter:
                EndEdit();
                Submitted?.Invoke();
                break;
            case Key.Escape:
                // Cleared first, or EndEdit would insert the draft into the restored text.
                draft = "";
                Edit(() => editor.Reset(beforeEdit));
                EndEdit();
                break;
            case Key.Left: editor.MoveTo(editor.Previous, shift); break;
            case Key.Right: editor.MoveTo(editor.Next, shift); break;
            case Key.Home: editor.MoveTo(0, shift); break;
            case Key.End: editor.MoveTo(Value.Length, shift); break;
            case Key.Tab: EditNextBelow(); break;
            case Key.Backspace: Edit(() => editor.DeleteTo(editor.Previous)); break;
            case Key.Delete: Edit(() => editor.DeleteTo(editor.Next)); break;
            case Key.Paste: Insert(App.Platform.Clipboard); break;
            case Key.SelectAll:
                editor.MoveTo(0, select: false);
                editor.MoveTo(Value.Length, select: true);
                break;
            case Key.Copy or Key.Cut when editor.Selected.Length > 0:
                App.Platform.Clipboard = editor.Selected;
                // With a selection, DeleteTo removes just that and ignores the place it is given.
                if (key == Key.Cut)
                    Edit(() => editor.DeleteTo(editor.Caret));
                break;
        }

        Refresh();
    }

    private void Edit(Action change)
    {
        // Comparing the text keeps Changed quiet when an edit has no effect, such as Backspace at
        // the start.
        var before = Value;
        change();
        if (Value != before)
            Changed?.Invoke(Value);
    }

    private void Refresh()
    {
        label.Value = Value.Insert(editor.Caret, draft);
        placeholder?.Active = label.Value.Length == 0;
        label.X = -TextRoom / 2;
        if (!IsFocused)
            return;
        lastActionFrame = App.Time.Frame;
        carets = TextLayout.Carets(label.Value, label.FontSize);
        // Scrolls just far enough to keep the caret in view: with room for 344 and the caret at
        // 400, the label moves 56 to the left. Without focus the text shows from its start.
        label.X -= Math.Max(0, carets[editor.Caret + draft.Length] - TextRoom);
    }

    /// <summary>The selection, the line under an input method's draft, and the caret.</summary>
    private sealed class Marks(InputField field) : SceneObject
    {
        protected internal override void Draw(Painter painter)
        {
            if (!field.IsFocused)
                return;
            var (editor, carets, color) = (field.editor, field.carets, field.label.Color);
            var half = field.label.FontSize * 0.62f;
            var caret = carets[editor.Caret + field.draft.Length];
            // A draft gets a thin line beneath it, otherwise the selection is filled at full
            // height. The anchor may lie to the right of the caret, so the rectangle is
            // standardized before drawing.
            var marked = field.draft.Length > 0
                ? new SKRect(carets[editor.Caret], half - CaretWidth, caret, half)
                : new SKRect(carets[editor.Anchor], -half, caret, half);
            painter.Canvas.DrawRect(marked.Standardized, painter.Fill(color.WithAlpha(0.3f)));
            // Shown for 32 frames, then hidden for 32. Refresh restarts the count, so the caret
            // stays visible during typing.
            if ((App.Time.Frame - field.lastActionFrame) / BlinkFrames % 2 == 0)
                painter.Canvas.DrawRect(caret - CaretWidth / 2, -half, CaretWidth, 2 * half, painter.Fill(color));
        }
    }
}
