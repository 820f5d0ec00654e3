using EightSeats.Core;
using EightSeats.Protocol;

namespace EightSeats.Framework;

/// <summary>A row of the <see cref="GameTable"/>.</summary>
/// <param name="Code">What a quick match asks for, before the bet's mode index is added. The scene has a code of its own.</param>
public sealed record HubGame(string Scene, int Code, ENUM_CATETORY_TYPE Category, string Picture, string TitleKey)
{
    private const int DiceTableBet = 200_000;

    /// <summary>Has to be opened for a while, with diamonds or adverts.</summary>
    public bool IsLockable { get; init; }

    public bool IsDrinkingGame => Category == ENUM_CATETORY_TYPE.BOOZE;

    /// <summary>Null when the bet is chosen on the cards.</summary>
    public int? FixedBet => IsDrinkingGame ? 0 : Code == GameManager.IDX_GAME_MENTAL_ODDEVEN ? DiceTableBet : null;

    /// <summary>Works out from the stored bet what the game's scene expects to find, on every member's phone alike.</summary>
    public void Prepare(GameManager state)
    {
        state.GAMES_INDEX = IsDrinkingGame ? 0 : state.GetGameBetIdx();
        state.nCurrGameIdx = Code + state.GAMES_INDEX;
        state.IsMultiMode = !RoomRules.IsHeadToHead(state.nCurrGameIdx);
        state.GAME_COUNT = -1;
    }
}
