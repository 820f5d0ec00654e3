using EightSeats.Framework;
using EightSeats.Games.Brain;
using EightSeats.Games.Sports;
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

        // Brain games
        Add<Game_Brain_Order>();

        // Dice table

        // Cannons and the thief

        // Push-out

        // Whack-a-mole

        // Ball sports
        Add<Game_Action_Baseball>();
        Add<Game_Action_Basketball>();

        // Races and prototypes

        // Drinking games

        // Luck games

        // Events

        // Rankings, mail and the shop

        void Add<T>(string? name = null) where T : SceneScript, new() => scenes.Register(name ?? typeof(T).Name, () => new T());
    }
}
