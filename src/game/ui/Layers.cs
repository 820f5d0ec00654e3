namespace EightSeats.Ui;

/// <summary>The order of what is kept over every scene, for <see cref="SceneManager.Keep"/>. Higher lies on top.</summary>
public static class Layers
{
    public const int RewardEffects = 10;

    /// <summary>What stands in for the phone itself: sign-in and purchase sheets, adverts.</summary>
    public const int Platform = 20;

    public const int Toast = 30;
}
