using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>
/// What every screen and game of ours starts from: it records itself as the current scene, owns the loading cover, and
/// answers the messages that any scene may get.
/// </summary>
public abstract class SceneController : SceneScript
{
    private const string TitleScene = "Title";

    protected internal GameManager GameManager => App.Get<GameManager>();
    protected internal LocalizeManager LocalizeManager => App.Get<LocalizeManager>();
    protected internal Sounds Sounds => App.Get<Sounds>();
    protected internal ToastManager ToastManager => App.Get<ToastManager>();

    /// <summary>Lies over the whole scene, hidden until something has to be waited for.</summary>
    protected internal LoadingCover Loading { get; } = new();

    /// <summary>The number that the scene goes by in <see cref="GameManager.nCurrGameIdx"/>.</summary>
    protected abstract int SceneCode { get; }

    /// <summary>Where the back button leads.</summary>
    protected abstract string BackScene { get; }

    protected virtual string SceneName => App.Scenes.Current;

    /// <summary>Goes to another scene, behind the loading cover.</summary>
    public virtual void TransScene(string scene)
    {
        Loading.Show();
        App.Scenes.LoadAsync(scene);
    }

    public virtual void OnToast(string text) => ToastManager.Message(text, GameManager.ToastSeconds);

    protected override void Awake()
    {
        GameManager.strCurrGameScene = SceneName;
        GameManager.strBackGameScene = BackScene;
        GameManager.nCurrGameIdx = SceneCode;
        Object.Add(Loading);
        On(Messages.TransScene, TransScene);
        On(Messages.OnToast, OnToast);
        On(Messages.Loading_Start, Loading.Show);
        On(Messages.Loading_Stop, Loading.Hide);

        // Nothing works without the sign-in, so an app that was started elsewhere goes to the title first.
        if (GameManager.IS_SOUND && GameManager.strInitGameScene.Length > 0 && GameManager.strInitGameScene != SceneName)
            TransScene(TitleScene);
    }
}
