using EightSeats.Ui;

namespace EightSeats.Services;

/// <summary>A screen of one of the services. It lies over whatever scene is running, and Escape belongs to it alone.</summary>
public abstract class Overlay : UiScript
{
    private SceneObject? view;

    public bool IsOpen => view != null;

    protected void Present(SceneObject layout)
    {
        if (view == null)
            Input.ClaimEscape(OnEscape);
        view?.Destroy();
        view = App.Scenes.Keep(layout, Layers.Platform);
        view.Show();
    }

    protected void Dismiss()
    {
        Input.ReleaseEscape(OnEscape);
        StopRoutines();
        view?.Destroy();
        view = null;
    }

    protected abstract void OnEscape();
}
