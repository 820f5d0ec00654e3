namespace EightSeats.Core;

// What the core asks of the layers above for the life of the app. GameApp.Wire provides each with App.Provide;
// the core carries on without one that is missing.

public interface IToasts
{
    /// <summary>Shows the text in place of the toast that is up.</summary>
    void Message(string text, float seconds);
}

public interface ICommonPopups
{
    void BackToLobby();

    void TurnOnRestart();
}

public enum BalanceEffect { COIN, GEM, KEY, DOWN }

public interface IBalanceFeedback
{
    /// <summary>Flies the icons to or from their counter, and then plays "gold_fly".</summary>
    void Play(BalanceEffect effect);
}

public interface ISoundSwitches
{
    void SetEffect(bool on);

    void SetBGM(bool on);
}

/// <summary>The link to the room's relay.</summary>
public interface IRelayLink
{
    bool IsConnected { get; }

    void Close();
}

public interface IAdvertStatus
{
    /// <summary>True while a rewarded advert of any network is on screen.</summary>
    bool IsWatchingAd { get; }
}
