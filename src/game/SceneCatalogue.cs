/*
 * Fills the scene manager with pairs of a name and a factory, so that a scene can later be loaded
 * by a string alone. GameApp.Wire calls Fill as its last step, and GameApp.Start loads "Title"
 * straight after, so that name has to be registered by then. Nothing is constructed here: a script
 * comes into being only when its factory is called.
 */
using EightSeats.Framework;
using EightSeats.Games.Arcade;
using EightSeats.Games.Brain;
using EightSeats.Games.Drinking;
using EightSeats.Games.Luck;
using EightSeats.Games.Sports;
using EightSeats.Games.WhackAMole;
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
        // Registered under the constant that RoomDoor holds, so the class name is not a name that
        // this scene can be loaded by.
        Add<QRDecodeTest>(RoomDoor.ScanScene);
        Add<Special_Event>();

        // Account
        Add<Login>();

        // Brain games
        Add<Game_Brain_Order>();
        Add<Game_Brain_Made>();
        Add<Game_Brain_Match>();
        Add<Game_Brain_Match2>();
        Add<Game_Brain_Memory>();
        Add<Game_Brain_NewMatch>();

        // Dice table
        Add<Game_Mental_OddEven>();

        // Cannons and the thief
        Add<Game_Action_Shooting>();
        Add<Game_Action_Shooting2>();
        Add<Game_Action_Thief>();

        // Push-out and curling
        Add<Game_Action_Pushing>();
        // The same class under a second name. Each registration has a factory of its own, so both
        // names lead to a fresh Game_Action_Pushing.
        Add<Game_Action_Pushing>(Game_Action_Pushing.LidScene);
        Add<Game_Action_Curling>();

        // Whack-a-mole
        Add<Game_Action_Hitting>();
        Add<Game_Action_Hitting2>();

        // Ball sports
        Add<Game_Action_Baseball>();
        Add<Game_Action_Basketball>();

        // Races and prototypes
        Add<Game_Action_Running>();
        Add<GameActionHurdle>();
        Add<GameActionSwimming>();
        Add<_GameActionBowling>();

        // Drinking games
        Add<Game_Booze_Spin>();
        Add<Game_Booze_Bomb>();
        Add<Game_Booze_King>();
        Add<GameSpinBottle2>();
        Add<GameSpinBottle3>();
        Add<Game_Booze_Ladder>();

        // Luck games
        Add<Special_Fortune>();
        Add<Special_Fortune_RockPaper>(Special_Fortune_RockPaper.Name);
        Add<Special_Odd_Even>(Special_Odd_Even.Name);
        Add<Special_Fortune_Roshambo>();
        Add<Special_Fortune_Roulette>();
        Add<Special_Fortune_Dice>();
        Add<Special_Fortune_Ladder>();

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
        Add<Special_Shop>();

        // Without an explicit name the class name is the scene name, so renaming a class also
        // renames its scene. Add<Lobby>() registers "Lobby", the very string that TimedDuties
        // sends with TransScene.
        void Add<T>(string? name = null) where T : SceneScript, new() => scenes.Register(name ?? typeof(T).Name, () => new T());
    }
}
