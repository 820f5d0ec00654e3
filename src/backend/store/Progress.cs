namespace EightSeats.Backend.Store;

/// <summary>What experience earns.</summary>
internal static class Progress
{
    private const int TopLevel = 25;
    private const long ExpForFirstLevel = 5_000;
    private const int TopTensPerRankAvatar = 5;
    private const int RankAvatars = 4;

    // The first sixteen avatars. The four after them are earned in the weekly ranking.
    private static readonly int[] AvatarExpMillions = [0, 8, 30, 60, 120, 200, 330, 490, 0, 18, 44, 85, 150, 270, 400, 600];

    /// <summary>Players and clubs alike: the first level comes within a game or two, and each one after takes longer.</summary>
    public static int LevelFor(long exp) => Enumerable.Range(1, TopLevel).Count(n => exp >= ExpForFirstLevel * n * n * n);

    /// <summary>A letter for each of the twenty avatars: 'X' when it is locked, 'O' when it is not.</summary>
    public static string AvatarLocks(long exp, int weeklyTopTens)
    {
        var byExp = AvatarExpMillions.Select(millions => exp >= millions * 1_000_000L);
        var byRank = Enumerable.Range(1, RankAvatars).Select(step => weeklyTopTens >= step * TopTensPerRankAvatar);
        return string.Concat(byExp.Concat(byRank).Select(earned => earned ? 'O' : 'X'));
    }
}
