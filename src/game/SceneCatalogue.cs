using EightSeats.Games.Arcade;
using EightSeats.Framework;
using EightSeats.Games.Brain;
using EightSeats.Games.Drinking;
using EightSeats.Meta;
using EightSeats.Screens;

namespace EightSeats;

/// <summary>Every scene, under the name that it is loaded by.</summary>
internal static class SceneCatalogue
{
    public static void Fill(SceneManager scenes)
    {
        // Entry
        Add<Title>();
        Add<Lobby>();
        Add<Specimen>();

        // Hub
        Add<Framework.Games>();

        // Private rooms
        Add<Room>();
        Add<Category>();
        Add<QRDecodeTest>(RoomDoor.ScanScene);
        Add<Special_Event>();

        // Account
        Add<Login>();

        // Brain games
        Add<Game_Brain_Order>();

        // Dice table
        Add<Game_Mental_OddEven>();

        // Cannons and the thief
        Add<Game_Action_Shooting>();
        Add<Game_Action_Shooting2>();

        // Push-out

        // Whack-a-mole

        // Ball sports

        // Races and prototypes

        // Drinking games
        Add<Game_Booze_Spin>();
        Add<Game_Booze_King>();
        Add<GameSpinBottle2>();
        Add<GameSpinBottle3>();

        // Luck games

        // Events
        Add<Special_Event_Kestrel>();
        Add<Special_Event_Train>();
        Add<Special_Event_Box>();
        Add<Special_Event_Attendance>();

        // Rankings, mail and the shop
        Add<Special_Rank>();
        Add<Special_Club>();
        Add<Special_Mail>();
        Add<Special_Mail_Reward>();

        void Add<T>(string? name = null) where T : SceneScript, new() => scenes.Register(name ?? typeof(T).Name, () => new T());
    }
}
