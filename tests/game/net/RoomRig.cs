/*
 * Gives room tests a party of their own and phones that stand in a scene which records calls
 * instead of playing. NewPlayer signs a phone in and opens that scene, and Seat puts several such
 * players into one private room. Tests then read GameManager through StateOf, and through ProbeOf
 * the room messages in Heard and the other calls in Told.
 */
using EightSeats.Core;
using EightSeats.Net;

namespace EightSeats.Tests;

/// <summary>A party whose phones stand in a game that only takes note of what it is told.</summary>
public abstract class RoomRig : IDisposable
{
    protected const string Game = "Game_Probe";

    protected Party Party { get; } = new();

    public void Dispose()
    {
        Party.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static GameManager StateOf(Phone phone) => phone.Get<GameManager>();

    protected static string IdOf(Phone phone) => StateOf(phone).USER_ID;

    protected static Probe ProbeOf(Phone phone) => phone.Live<Probe>();

    /// <summary>
    /// The scene has to be registered with this phone's own App before Open can find it.
    /// </summary>
    protected static Phone InGame(Phone phone)
    {
        phone.App.Scenes.Register(Game, () => new Probe());
        phone.Open(Game);
        return phone;
    }

    protected Phone NewPlayer() => InGame(Party.AddSignedInPhone());

    /// <summary>
    /// The phone at index i sits in seat i and the first one is the host. Told is cleared so that
    /// tests see just what happens after joining.
    /// </summary>
    protected Phone[] Seat(int count)
    {
        Phone[] phones = [.. Enumerable.Range(0, count).Select(_ => NewPlayer())];
        Party.SeatInPrivateRoom(phones);
        foreach (var phone in phones)
            ProbeOf(phone).Told.Clear();
        return phones;
    }

    protected sealed class Probe : SceneScript, IRoomGame, IWaitingDisplay
    {
        public List<RoomMessage> Heard { get; } = [];
        public List<string> Told { get; } = [];
        public bool PutsOffMoveToRoom { get; set; }
        public int StageCount { get; set; } = 9;
        public int Stage { get; set; }

        /// <summary>
        /// Notes the message before parsing, so a malformed score is still heard. Split at "|", a
        /// ScoreInfo payload has its record at index 5, behind the slot and one value.
        /// </summary>
        public void Network_GameStart(RoomMessage message)
        {
            Heard.Add(message);
            if (message.Kind == Kinds.ScoreInfo)
                App.Get<RecordTexts>().Parse_String_ScoreInfo(message, 5);
        }

        public int GetStage() => Stage;
        public void SetGameStage(int stage) => Stage = stage;
        public float GetStartCountTime() => 3.5f;
        public void SetTime_GameOver() => Told.Add("repeat result");
        public void OnSeatsChanged() => Told.Add("seats");
        public void SetGameStart() => Told.Add("wait");
        public void SetMaster() => Told.Add("master");
        public void ActionBroadCastMyMoney() => Told.Add("money");
        public void SetDoorAni(string id, int seat) => Told.Add($"door {seat}");
        public void ActionStartCountTime() => Told.Add("countdown");
        public void SetMatchInfo(int avatar, int level, int flag, string nickname) => Told.Add($"card {nickname}");

        protected override SceneObject Build() => new();

        protected override void Awake()
        {
            // Payloads name the scene they are meant for; one for another scene does not reach
            // Heard.
            App.Get<GameManager>().strCurrGameScene = Game;
            On(Messages.TransScene, scene => Told.Add($"go {scene}"));
        }
    }
}
