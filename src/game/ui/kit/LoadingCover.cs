namespace EightSeats.Ui;

/// <summary>Dims the screen behind a spinner and swallows clicks and the back key. It starts hidden.</summary>
public sealed class LoadingCover : SceneObject
{
    public LoadingCover()
    {
        Name = nameof(LoadingCover);
        Active = false;
        Add(Cover(
            Icon("spinner", 180).At(0, 50).Spinning(300),
            Headline(Loc("Common_Loading")).Sized(800, 90).At(0, -120)));
    }
}
