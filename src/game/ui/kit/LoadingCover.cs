namespace EightSeats.Ui;

/// <summary>Dims the screen behind a turning table and swallows clicks and the back key. It starts hidden.</summary>
public sealed class LoadingCover : SceneObject
{
    public LoadingCover()
    {
        Name = nameof(LoadingCover);
        Active = false;
        Add(Cover(
            Sprite("kit/round-table").At(0, 130).Spinning(110),
            Icon("coin", 130).At(0, 130),
            Headline(Loc("Common_Loading")).Sized(800, 90).At(0, -150)));
    }
}
