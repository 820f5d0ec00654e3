/*
 * Sets up what solo luck games share: Awake attaches the bet handler and UIManager to the scene
 * and routes server answers to House, then Start opens play with the game's own music.
 */
using EightSeats.Core;

namespace EightSeats.Framework;

/// <summary>The frame of a game that is played alone against the house.</summary>
public abstract class LuckGame : SceneController
{
    public const string MenuScene = "Special_Fortune";

    protected internal LuckDraw House { get; } = new();
    protected UIManager UIManager { get; } = new();

    protected override string BackScene => MenuScene;
    protected abstract (string Clip, string Folder) Music { get; }

    protected override void Awake()
    {
        base.Awake();
        Object.With(UIManager).With(House);
        On(Messages.OnMiniGame, House.OnMiniGame);
        GameManager.m_TextWndMsgIsUse = false;
    }

    protected override void Start()
    {
        // LuckDraw.Ask sets SPINNING, so each scene begins by putting the mode back.
        GameManager.RACE_MODE = ENUM_RACE_MODE.START;
        Sounds.Play("MP3_waiting_in");
        Sounds.Play(Music.Clip, Music.Folder);
    }
}
