/*
 * Handles the back button for the scene that GameManager names as current. OnButton_Prev clears
 * the exit popup, stops if an advert is due, then takes one of three ways out: from a menu, a
 * private room or a quick match. Each way either refuses with a toast or leads to the back scene,
 * with the music changed to suit it. The due flag is kept in Adverts, which the first and last
 * ways ask to show it.
 */
using EightSeats.Core;
using EightSeats.Net;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>What may be left when, who leads a private room back, and what is tidied up on the way out.</summary>
internal sealed class BackRules : UiScript
{
    public ExitAdverts Adverts { get; } = new();

    private string Scene => GameManager.strCurrGameScene;
    private string BackScene => GameManager.strBackGameScene;
    private ENUM_RACE_MODE Mode => GameManager.RACE_MODE;
    /// <summary>
    /// Scene codes from 1000 to 9999 count as games, both ends included, so 999 is a menu here.
    /// </summary>
    private bool InGame => GameManager.nCurrGameIdx is >= 1000 and <= 9999;

    /// <summary>These three wait for a round in the state before <see cref="ENUM_RACE_MODE.START"/>.</summary>
    private bool InBallSport => Scene is "Game_Action_Curling" or "Game_Action_Basketball" or "Game_Action_Baseball";

    /// <summary>
    /// START counts as waiting everywhere, UNKNOWN only in the ball sports. RESULT does not count,
    /// so callers that accept it test for it themselves.
    /// </summary>
    private bool IsWaiting => Mode == ENUM_RACE_MODE.START || (InBallSport && Mode == ENUM_RACE_MODE.UNKNOWN);

    /// <summary>The luck games with a tune of their own, which the luck menu does not share.</summary>
    private bool InTunedLuckGame =>
        Scene is "Special_Fortune_Dice" or "Special_Fortune_Roulette" or "Special_Fortune_Rock" or "Special_Fortune_OddEven";

    private bool InGameOfChance => InTunedLuckGame || Scene is "Special_Fortune_Ladder" or "Special_Event_Box";

    public void OnButton_Prev()
    {
        if (GameManager.m_ExitPopup)
        {
            GameManager.SetToast();
            GameManager.m_ExitPopup = false;
        }

        // The ball sports count as between rounds in every mode, so there a due advert holds the
        // press back until StopBackBtn is set.
        var betweenRounds = Mode is ENUM_RACE_MODE.START or ENUM_RACE_MODE.RESULT || InBallSport;
        if (betweenRounds && Adverts.IsDue && !GameManager.StopBackBtn)
            return;

        Sounds.Play("MP3_ui_1step_01");
        if (Scene == "Special_Mail_Reward" && !IsWaiting)
            return;
        if (GameManager.IS_SPECIAL_EVENT)
            PlayLobbyMusic();

        // The menu flag is tested first and wins over any room type. A room type other than these
        // two leaves the press without effect beyond its sound.
        if (GameManager.IS_GAME_LOBBY)
            LeaveMenu();
        else if (GameManager.ROOM_TYPE == ENUM_ROOM_TYPE.MEETING)
            LeadRoomBack();
        else if (GameManager.ROOM_TYPE == ENUM_ROOM_TYPE.FAST_GAME)
            LeaveQuickMatch();
    }

    private void LeaveMenu()
    {
        if (InGameOfChance && !IsWaiting)
        {
            Toast("Games_Progress");
            return;
        }

        if (InTunedLuckGame && BackScene == "Special_Fortune")
            PlayLobbyMusic();
        if (Scene is "QRScanScene" or "Special_Fortune_Roulette")
            App.Scenes.LoadAsync(BackScene);
        else
            GoBack();
        Adverts.ShowIfDue();
    }

    private void LeadRoomBack()
    {
        // A guest is refused before the round is looked at, so only the host can reach the
        // broadcast.
        if (!GameManager.IsGameHost)
        {
            Toast("Games_Only_boss");
            return;
        }

        if (InGame && !IsWaiting)
        {
            Toast("Games_Progress");
            return;
        }

        SwapMusic();
        // The way back goes to the server instead of through GoBack, so this method itself changes
        // no scene.
        App.Get<GameServer>().BroadcastEnter(BackScene);
    }

    private void LeaveQuickMatch()
    {
        // This compares by the order of ENUM_RACE_MODE, so moving its members changes which modes
        // are refused.
        if (InGame && Mode >= ENUM_RACE_MODE.COUNTDOWN)
        {
            Toast("Games_Progress");
            return;
        }

        if (InGame)
            App.Get<RoomEntry>().Leave();
        SwapMusic();
        GoBack();
        if (IsWaiting || Mode == ENUM_RACE_MODE.RESULT)
            Adverts.ShowIfDue();
    }

    private void GoBack() => App.Scenes.Send(Messages.TransScene, BackScene);

    // One tune ends another, and the change of scene ends whatever else a game left looping.
    private void SwapMusic()
    {
        if (BackScene == "Lobby")
            PlayLobbyMusic();
        else if (InGame)
            Sounds.Play("MP3_bgm_waiting", "NewBGM");
    }

    private void PlayLobbyMusic() => Sounds.Play("MP3_bgm_main", "NewBGM");

    private void Toast(string key) => App.Scenes.Send(Messages.OnToast, LocalizeManager.GetString(key));
}
