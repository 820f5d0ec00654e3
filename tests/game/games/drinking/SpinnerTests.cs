using EightSeats.Games.Drinking;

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
            phone.Press(Key.Escape);
            phone.Until(() => !phone.Live<Spinner>().mbSpinning);
            phone.Wait(1);
            draws.Add(Strip()[^1]);
        }

        Assert.Equal(draws[2..], Strip());
        Assert.All(draws, draw => Assert.Matches(@"^([1-8])P\n(?!\1)[1-8]P\n\w", draw));

        List<string> Strip() =>
            [.. from text in phone.Shown<Text>() where text.Name == "Record" orderby text.Position.X select text.Value];
    }
}
