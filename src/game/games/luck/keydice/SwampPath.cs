using EightSeats.Framework;

namespace EightSeats.Games.Luck;

/// <summary>The rules of the stepping stones, and the throws that lead over them to a given number of keys.</summary>
internal static class SwampPath
{
    public const int MAX_STEPPING_STONS = 19;
    public const int MAX_ORDERS = 3;
    public const int BoxStone = MAX_STEPPING_STONS - 1;

    /// <summary>So many keys or more come out of the box.</summary>
    public const int JackpotKeys = 10;

    private const int MostKeysOnStones = 6;

    public static bool HasCrocodile(int stone) => stone is 4 or 8 or 13 or 16;

    public static int KeysOn(int stone) => stone is 5 or 10 or 15 ? stone / 5 : 0;

    /// <summary>Any three faces that collect the keys. Only a jackpot reaches the box.</summary>
    public static int[] Calc_DiceNumber(int keys, RandomSource random)
    {
        if (keys >= JackpotKeys)
            return [Die.Faces, Die.Faces, Die.Faces];
        var faces = Enumerable.Range(1, Die.Faces);
        return random.Pick<int[]>(
        [
            .. from first in faces
               from second in faces
               from third in faces
               let throws = new[] { first, second, third }
               where throws.Sum() < BoxStone && KeysCollected(throws) == Math.Min(keys, MostKeysOnStones)
               select throws,
        ]);
    }

    /// <summary>The draw when there is no server to ask.</summary>
    public static int DrawKeys(RandomSource random) => random.Range(1, 101) switch
    {
        var ticket when ticket % 10 > MostKeysOnStones => 0,
        var ticket when ticket % 10 > 0 => ticket % 10,
        100 => 100,
        >= 50 => 50,
        >= 30 => 30,
        var ticket => ticket,
    };

    /// <summary>The finer box is a hint at a big win, and now and then a bluff.</summary>
    public static bool ShowsLegendBox(int keys, RandomSource random) => keys switch
    {
        >= 50 => true,
        30 => random.Chance(0.5f),
        >= JackpotKeys => false,
        0 => random.Chance(0.3f),
        _ => random.Chance(keys / 10f),
    };

    private static int KeysCollected(int[] faces)
    {
        var (stone, keys) = (0, 0);
        foreach (var face in faces)
        {
            stone += HasCrocodile(stone + face) ? face - 1 : face;
            keys += KeysOn(stone);
        }

        return keys;
    }
}
