/*
 * Pins down the pure rules for ranking, money, grouped numbers and nicknames, with exact expected
 * strings and no phone or backend. The cultures are passed in as arguments, so the results don't
 * hang on the machine's own setting.
 */
using System.Globalization;
using EightSeats.Core;
using Locale = EightSeats.Core.LocalizeManager.Locale;

namespace EightSeats.Tests;

public sealed class SharedRuleTests
{
    /// <summary>
    /// Each digit is the score of the seat at that position. In the last row seat 2 leads with 9,
    /// and the tied seats 0 and 1 follow as 1, 0, so a tie does not simply fall to the lower seat.
    /// </summary>
    [Theory]
    [InlineData("00000000", "01234567")]
    [InlineData("59910000", "12034567")]
    [InlineData("55900000", "21034567")]
    public void RankingBreaksTiesTheSameWayOnEveryPhone(string scores, string order)
    {
        var state = new GameManager();
        foreach (var player in state.listPlayerInfo)
            player.scoreInfo.score = scores[player.idx] - '0';
        state.Calculate_Order();
        Assert.Equal(order, string.Concat(state.nPlayerOrder));
        // The two results must be inverses: `nPlayerOrder` leads from place to seat, `order` from
        // seat to place.
        Assert.All(state.listPlayerInfo, player => Assert.Equal(player.idx, state.nPlayerOrder[player.order]));
    }

    /// <summary>
    /// 999,999 is cut to 999K, while millions are rounded to two decimals, so 999,999,999 gives
    /// 1000.00M and not a billion. In Korean, 억 is 10^8 and 만 is 10^4; an empty group is left out,
    /// so 100,006,000 becomes 1억6000.
    /// </summary>
    [Theory]
    [InlineData(-1, "", "error", "error", "error")]
    [InlineData(0, "", "0", "0", "0")]
    [InlineData(12_345, "de-DE", "12345", "1만", "1만2345")]
    [InlineData(999_999, "", "999K", "99만", "99만9999")]
    [InlineData(100_006_000, "", "100.01M", "1억", "1억6000")]
    [InlineData(100_006_000, "de-DE", "100,01M", "1억", "1억6000")]
    [InlineData(999_999_999, "", "1000.00M", "9억9999만", "9억9999만9999")]
    [InlineData(1_234_560_000, "", "1.23B", "12억3456만", "12억3456만")]
    [InlineData(1_234_560_000, "de-DE", "1,23B", "12억3456만", "12억3456만")]
    public void MoneyIsCutShortInTheLocalesUnits(long amount, string culture, string global, string korean, string koreanInFull)
    {
        var running = CultureInfo.GetCultureInfo(culture);
        Assert.Equal(global, Util.ParsingGoods(amount, Locale.DE, running, bRemainProcess: true));
        Assert.Equal(korean, Util.ParsingGoods(amount, Locale.KR, running));
        Assert.Equal(koreanInFull, Util.ParsingGoods(amount, Locale.KR, running, bRemainProcess: true));
    }

    [Theory]
    [InlineData("", 1_000_000, "1,000,000")]
    [InlineData("en-US", -1_234, "-1,234")]
    [InlineData("de-DE", 1_000_000, "1.000.000")]
    [InlineData("de-CH", 1_000_000, "1’000’000")]
    [InlineData("fr-FR", 1_000_000, "1\u202F000\u202F000")]
    public void NumbersAreGroupedTheRunningCulturesWay(string culture, long number, string shown) =>
        Assert.Equal(shown, Util.ParsingNumber(number, CultureInfo.GetCultureInfo(culture)));

    /// <summary>
    /// Nine characters fit; from ten on, six are kept before the dots. The emoji takes two UTF-16
    /// units, the sixth and seventh, so the cut moves back to five.
    /// </summary>
    [Theory]
    [InlineData("123456789", "123456789")]
    [InlineData("1234567890", "123456...")]
    [InlineData("12345😀8901", "12345...")]
    public void LongNicknamesAreShortenedBetweenCharacters(string nickname, string shown) =>
        Assert.Equal(shown, GameManager.Nick_Length(nickname));
}
