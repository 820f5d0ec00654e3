using EightSeats.Framework;

namespace EightSeats.Games.Luck;

/// <summary>The fairground gate: the five luck games, and an advert that pays for a first bet.</summary>
public sealed partial class Special_Fortune : SceneController
{
    /// <summary>The frames between a tile's press and its game.</summary>
    private const int MAX_TICK_COUNT = 10;

    private readonly BettingAdvert advert = new();
    private Routine? leaving;

    protected override int SceneCode => 300;
    protected override string BackScene => "Lobby";

    protected override void Start()
    {
        Sounds.Play("MP3_waiting_in");
        Sounds.Play("MP3_bgm_main", "NewBGM");
        advert.Offer();
    }

    // The small button stands in for the popup, for a player who asked not to be offered it.
    protected override void Update() => smallAdvert.Active = GameManager.m_NoMore != 0;

    private void OnButton(string scene)
    {
        Sounds.Play("MP3_ui_2step_01");
        leaving?.Stop();
        leaving = After(Wait.Frames(MAX_TICK_COUNT), () => TransScene(scene));
    }
}
