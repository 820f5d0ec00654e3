namespace EightSeats.Net;

/// <summary>A scene's controller that takes room broadcasts: the private room, a drinking game, a room game.</summary>
public interface IRoomReceiver
{
    KindFamilies Receives { get; }

    /// <summary>Gets every broadcast of those families that a member sent from this same scene, its own included.</summary>
    void Network_GameStart(RoomMessage message);
}

/// <summary>The controller of a game that is played in rounds, with a master.</summary>
public interface IRoomGame : IRoomReceiver
{
    KindFamilies IRoomReceiver.Receives => KindFamilies.RoomGame;

    /// <summary>While this holds, the move to the room screen that a newcomer's join asks for waits.</summary>
    bool PutsOffMoveToRoom { get; }

    /// <summary>How many stages the host chooses from for the room; 0 in a game without.</summary>
    int StageCount { get; }

    /// <summary>Asked of the host of a game with stages.</summary>
    int GetStage();

    /// <summary>The host's stage, for the other members; always below <see cref="StageCount"/>.</summary>
    void SetGameStage(int stage);

    /// <summary>Asked of the host: the seconds left of its start countdown.</summary>
    float GetStartCountTime();

    /// <summary>A member list has come and is about to be applied, or the master is being replaced.</summary>
    void SetTime_GameOver();

    /// <summary>A member list has been applied: seats may have closed up.</summary>
    void OnSeatsChanged();

    /// <summary>The members changed before this phone's first round, and none of them is playing one.</summary>
    void SetGameStart();

    /// <summary>The round's master has left and this phone takes over. It may be told more than once.</summary>
    void SetMaster();
}

/// <summary>What the match overlay is told while members wait for a round.</summary>
public interface IWaitingDisplay
{
    /// <summary>A member has announced itself, and may not know this phone's money yet.</summary>
    void ActionBroadCastMyMoney();

    /// <summary>Many players: greets the member in that seat, which may be the own.</summary>
    void SetDoorAni(string id, int seat);

    /// <summary>Many players: the host's countdown has arrived in <c>m_StartCountTime</c>.</summary>
    void ActionStartCountTime();

    /// <summary>One against one: shows the opponent's card.</summary>
    void SetMatchInfo(int avatar, int level, int flag, string nickname);
}

/// <summary>What the room asks of the top bar, beyond a refresh.</summary>
public interface IBackAction
{
    /// <summary>Leaves the screen as the back button would.</summary>
    void OnButton_Prev_Static();
}
