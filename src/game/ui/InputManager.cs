namespace EightSeats.Ui;

/// <summary>A scene that gives the back key a meaning of its own when there is no button for it to press.</summary>
public interface IBackKeyHandler
{
    void OnBackKey();
}

/// <summary>
/// The back key. It presses one close or back button that a click could reach too, so it never acts through a cover.
/// Nothing else should read the key: give a button one of these names instead. The settings are the exception: their
/// close button is found like any other, and then left alone, so that the key does nothing there.
/// </summary>
public sealed class InputManager : Component
{
    public const string ClosePopupButton = "Button_ClosePopup";
    public const string CloseButton = "Button_Close";
    public const string BackButton = "Button_Prev";

    /// <summary>A <see cref="CloseButton"/> right on a panel of this name is for the finger only: the key leaves it be.</summary>
    public const string TouchOnlyPanel = "Setting";

    private static readonly string[] ButtonsByPriority = [Dropdown.ListName, ClosePopupButton, CloseButton, BackButton];

    /// <summary>A loading cover, or a sheet kept over the scene, is waiting for something.</summary>
    private bool IsSceneHeld =>
        Input.WidgetAt(Design.Size / 2) is { } top && (top.Closest<LoadingCover>() != null || !IsWithin(top, App.Scenes.Root));

    protected override void Update()
    {
        if (!Input.KeyDown(Key.Escape) || App.Scenes.Loading != null)
            return;
        if (ButtonsByPriority.Select(Topmost).FirstOrDefault(found => found != null) is { } button)
        {
            if (button.Name != CloseButton || button.Parent?.Name != TouchOnlyPanel)
                button.Click();
        }
        else if (!IsSceneHeld)
            App.Find<IBackKeyHandler>()?.OnBackKey();
    }

    private static bool IsWithin(SceneObject? inner, SceneObject outer) =>
        inner != null && (inner == outer || IsWithin(inner.Parent, outer));

    private Button? Topmost(string name) =>
        App.Scenes.Stage.Descendants().OfType<Button>().LastOrDefault(button => button.Name == name && IsReachable(button));

    private bool IsReachable(Button button) =>
        IsWithin(Input.WidgetAt(Design.WorldToScreen(button.LocalToWorld(button.Middle))), button);
}
