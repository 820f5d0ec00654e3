/*
 * Turns a mission's figures into the texts that its row and the panel's clock show. The methods
 * depend on nothing but their arguments and the fixed table of names.
 */
namespace EightSeats.Screens;

/// <summary>The wording of a daily mission. Titles come in Korean or, for every other language, in English.</summary>
public static class MissionTexts
{
    /// <summary>
    /// Counted in characters: 12345 stays as it is, and 123456 becomes 123,456.
    /// </summary>
    private const int LongestPlainAmount = 5;

    /// <summary>
    /// The keys must match the server's "game" text exactly, case included, or Title comes out
    /// empty. A bare key such as "brain" names a whole category, and one with a suffix, such as
    /// "brain_memory", a single game.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, (string Korean, string English)> Games =
        new Dictionary<string, (string Korean, string English)>
        {
            ["game_total"] = ("게임", "GAME"),
            ["brain"] = ("두뇌게임", "Brain Game"),
            ["brain_order123"] = ("순서대로123", "Order Game"),
            ["brain_make10"] = ("합이10", "Sum10 Sum9"),
            ["brain_bottle"] = ("짝!맞추기(병)", "Matching Bottle"),
            ["brain_fruit"] = ("짝!맞추기(과일)", "Matching Fruit"),
            ["brain_type"] = ("유형맞추기", "Matching Type"),
            ["brain_memory"] = ("기억력게임", "Memory Game"),
            ["action"] = ("액션게임", "Action Game"),
            ["action_monster"] = ("몬스터게임", "Push Monster"),
            ["action_lid"] = ("싹~밀어내기", "Push Lid"),
            ["action_shooting"] = ("캐논포격", "Dodezu Zizav"),
            ["action_shooting2"] = ("캐논포격2", "Dodezu Zizav2"),
            ["action_toad"] = ("두꺼비잡기", "Catch Toad"),
            ["action_toad2"] = ("고스트헌터", "Ghost Hunter"),
            ["action_thief"] = ("도둑피하기", "Avoid Thief"),
            ["sports"] = ("스포츠게임", "Sports Game"),
            ["sports_basketball"] = ("농구", "Basketball"),
            ["sports_curling"] = ("컬링", "Curling"),
            ["sports_running"] = ("열라달리기", "Run!Jump!"),
            ["sports_baseball"] = ("야구", "Baseball"),
            ["fortune"] = ("행운게임", "Lucky Game"),
            ["fortune_evenodd"] = ("홀짝", "Even Odd"),
            ["fortune_rps"] = ("가위바위보", "RockPaperScissors"),
            ["fortune_roulette"] = ("보석룰렛", "GemRoulette"),
            ["fortune_ladder"] = ("보석사다리", "GemLadder"),
            ["fortune_dice"] = ("열쇠주사위", "FindKey"),
            ["booze"] = ("뮹게임", "DrinkingGame"),
            ["booze_spin"] = ("병돌리기", "BottleSpin"),
            ["booze_bomb"] = ("폭탄돌리기", "BombGame"),
            ["booze_king"] = ("왕게임", "Drink King"),
            ["booze_ladder"] = ("뮹사다리", "Drink Ladder"),
        };

    /// <summary>Empty for a game that this version does not know.</summary>
    public static string Title(string game, int count, bool inKorean) =>
        !Games.TryGetValue(game, out var name) ? ""
        : inKorean ? $"{name.Korean} {count}회 달성"
        : $"{name.English} {count} Times Compelete";

    /// <summary>A long amount gets one comma, before its last three digits.</summary>
    public static string Amount(int amount)
    {
        var digits = amount.ToString();
        // The one comma goes in three from the end, so 1234567 becomes 1234,567.
        return digits.Length > LongestPlainAmount ? digits.Insert(digits.Length - 3, ",") : digits;
    }

    /// <summary>
    /// Counts down to the day's last second, 23:59:59, and not to midnight, so no part can fall
    /// below zero. At 14:05:09 it gives 9:54:50, and at 23:59:59 it gives 0:0:0. Numbers below ten
    /// get no leading zero.
    /// </summary>
    public static string TimeLeftAt(DateTime now) => $"{23 - now.Hour}:{59 - now.Minute}:{59 - now.Second}";
}
