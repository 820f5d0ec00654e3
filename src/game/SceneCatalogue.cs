using EightSeats.Framework;
using EightSeats.Games.Brain;
using EightSeats.Games.Luck;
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

        // Races and prototypes

        // Drinking games

        // Luck games
        Add<Special_Fortune>();
        Add<Special_Fortune_RockPaper>(Special_Fortune_RockPaper.Name);
        Add<Special_Odd_Even>(Special_Odd_Even.Name);
        Add<Special_Fortune_Roshambo>();
        Add<Special_Fortune_Roulette>();
        Add<Special_Fortune_Dice>();

        // Events

        // Rankings, mail and the shop

        void Add<T>(string? name = null) where T : SceneScript, new() => scenes.Register(name ?? typeof(T).Name, () => new T());
    }
}
