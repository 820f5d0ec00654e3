/*
 * Lists the hub's games with their scene, code, category, picture and title key, and answers which
 * of them go on a panel. OnPanel filters the list without sorting it, so the order of the entries
 * is the order of the tiles. For a private room it also lets in the games that RoomCategoryOf maps
 * to the wanted category, so sports join action and the mental game joins brain.
 */
using EightSeats.Core;
using static EightSeats.Core.ENUM_CATETORY_TYPE;

namespace EightSeats.Framework;

/// <summary>Every game that is played in a room, in the order of the hub's tiles.</summary>
public static class GameTable
{
    /// <summary>
    /// The category cannot be worked out from the code: 3300 and 3800 are ACTION, but 3400 to 3700
    /// are SPORTS. IsLockable marks the games whose tile gets a GameLock when the hub is online.
    /// </summary>
    public static IReadOnlyList<HubGame> All { get; } =
    [
        new("Game_Booze_Spin", 1100, BOOZE, "hub/spin", "GameTitle_Spin"),
        new("Game_Booze_Bomb", 1200, BOOZE, "hub/bomb", "GameTitle_Bomb"),
        new("Game_Booze_King", 1300, BOOZE, "hub/king", "GameTitle_King"),
        new("Game_Booze_Ladder", 1400, BOOZE, "hub/ladder", "GameTitle_Ladder"),

        new("Game_Brain_Order", 2100, BRAIN, "hub/order", "GameTitle_Order"),
        new("Game_Brain_Made", 2200, BRAIN, "hub/sum", "GameTitle_Sum"),
        new("Game_Brain_Match", 2300, BRAIN, "hub/bottles", "GameTitle_Bottles"),
        new("Game_Brain_Memory", 2400, BRAIN, "hub/memory", "GameTitle_Memory"),
        new("Game_Brain_NewMatch", 2500, BRAIN, "hub/types", "GameTitle_Types"),
        new("Game_Brain_Match2", 2600, BRAIN, "hub/fruit", "GameTitle_Fruit") { IsLockable = true },

        // The cannon's and the lid's scenes go by each other's code. The matchmaker only ever hears these.
        new("Game_Action_Hitting", 3100, ACTION, "hub/toad", "GameTitle_Toad"),
        new("Game_Action_Shooting", 3200, ACTION, "hub/cannon", "GameTitle_Cannon"),
        new("Game_Action_PushingLid", 3300, ACTION, "hub/pushout", "GameTitle_Pushout"),
        new("Game_Action_Pushing", 3800, ACTION, "hub/pushout2", "GameTitle_Pushout2"),
        new("Game_Action_Thief", 3900, ACTION, "hub/thief", "GameTitle_Thief"),
        new("Game_Action_Shooting2", 4000, ACTION, "hub/cannon2", "GameTitle_Cannon2") { IsLockable = true },
        new("Game_Action_Hitting2", 5100, ACTION, "hub/ghost", "GameTitle_Ghost") { IsLockable = true },

        new("Game_Action_Running", 3400, SPORTS, "hub/running", "GameTitle_Running"),
        new("Game_Action_Curling", 3500, SPORTS, "hub/curling", "GameTitle_Curling"),
        new("Game_Action_Basketball", 3600, SPORTS, "hub/basketball", "GameTitle_Basketball"),
        new("Game_Action_Baseball", 3700, SPORTS, "hub/baseball", "GameTitle_Baseball"),

        new("Game_Mental_OddEven", 6100, MENTAL, "hub/dicetable", "GameTitle_Dicetable"),
    ];

    /// <summary>
    /// The name must match exactly, case included; a scene that is no game here, such as "Lobby",
    /// gives null.
    /// </summary>
    public static HubGame? Find(string scene) => All.FirstOrDefault(game => game.Scene == scene);

    /// <summary>A private room chooses among three categories only, so two of them take in the games of the others.</summary>
    public static ENUM_CATETORY_TYPE RoomCategoryOf(HubGame game) => game.Category switch
    {
        SPORTS => ACTION,
        MENTAL => BRAIN,
        var own => own,
    };

    /// <summary>
    /// For ACTION a quick match gets 7 games and a private room 11, with the 4 sports; for BRAIN it
    /// is 6 and 7. BOOZE has 4 in both.
    /// </summary>
    public static IReadOnlyList<HubGame> OnPanel(ENUM_CATETORY_TYPE category, bool privateRoom) =>
        [.. All.Where(game => game.Category == category || (privateRoom && RoomCategoryOf(game) == category))];
}
