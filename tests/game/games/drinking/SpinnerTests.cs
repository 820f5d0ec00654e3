/*
 * Checks the offline bottle spinner and its strip of past draws. The first test spins ten times
 * and follows the strip; the second puts each penalty on a card in each offered language and
 * checks that it stays readable.
 */
using EightSeats.Games.Drinking;
using Locale = EightSeats.Core.LocalizeManager.Locale;

namespace EightSeats.Tests;

public sealed class SpinnerTests
{
    [Fact]
    public void The_strip_keeps_the_last_eight_draws_in_order_and_nobody_leaves_in_mid_spin()
    {
        using var party = new Party();
        var phone = party.AddPhone();
        phone.Open(nameof(GameSpinBottle3));
        var draws = new List<string>();

        for (var spin = 0; spin < 10; spin++)
        {
            phone.Tap("Button_GameStart");
            // Pressed in mid-spin, where it must not leave the game; the later spins need the
            // scene to be still open.
            phone.Press(Key.Escape);
            phone.Until(() => !phone.Live<Spinner>().mbSpinning);
            phone.Wait(1);
            draws.Add(Strip()[^1]);
        }

        // Of ten draws the first two have dropped out, leaving eight from oldest to newest.
        Assert.Equal(draws[2..], Strip());
        // Two different seats from 1 to 8, then a penalty. The lookahead rejects a repeated seat:
        // 3P and 5P pass, 3P and 3P do not.
        Assert.All(draws, draw => Assert.Matches(@"^([1-8])P\n(?!\1)[1-8]P\n\w", draw));

        List<string> Strip() =>
            [.. from text in phone.Shown<Text>() where text.Name == "Record" orderby text.Position.X select text.Value];
    }

    // The cards of the strip are narrow, so each penalty's longest word must fit one at a readable size.
    [Theory]
    [MemberData(nameof(Locales))]
    public void Every_penalty_reads_on_a_card_of_the_strip(Locale locale)
    {
        using var party = new Party(locale: locale);
        var phone = party.AddPhone();
        phone.Open(nameof(GameSpinBottle3));
        var card = phone.App.Scenes.Root.Descendants().OfType<Text>().First(text => text.Name == "Record");

        string[] penalties =
            ["Pass", "Handshake", "Kiss", "Hug", "BackHug", "LoveShot", "KneeShot", "BlackKnight"];
        Assert.All(penalties, penalty =>
        {
            card.Value = $"8P\n7P\n{phone.TextOf("Spinner_" + penalty)}";
            Assert.True(card.IsReadable, $"{card.Value} at {card.DesignSize} px");
        });
    }

    /// <summary>
    /// Leaves out the last value of the enum.
    /// </summary>
    public static TheoryData<Locale> Locales => [.. Enum.GetValues<Locale>().SkipLast(1)];
}
