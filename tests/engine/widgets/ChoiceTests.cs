/*
 * Tests that the drop-down and the toggle group report a change by a tap but not one by code. Each
 * test first sets a value in code, then taps, and compares everything that was reported.
 */
namespace EightSeats.Tests;

public sealed class ChoiceTests : EngineTest
{
    [Fact]
    public void ADropDownReportsOnlyAChangeThatThePlayerMakes()
    {
        var caption = new Text();
        var choice = Add(new Dropdown(caption, new BoxStyle(Color.White), (option, _) => new Text(option)).Sized(300, 80));
        choice.Options = ["Sun", "Berry", "Mint"];
        choice.Changed += index => Heard.Add($"{index}");
        choice.Value = 7;
        // 7 is beyond the three options and becomes the last index, 2. The final list of changes
        // has no entry for it.
        Assert.Equal((2, "Mint"), (choice.Value, caption.Value));

        // The same option again, and a tap beside the list, change nothing.
        foreach (var row in new[] { "Berry", "Berry", Dropdown.ListName })
        {
            // The first tap opens the list, the second picks a row or hits the area beside it;
            // either way the list must close.
            Phone.Tap(choice);
            Phone.Tap(Assert.Single(Phone.Shown<Button>(), button => button.Name == row));
            Assert.DoesNotContain(Phone.Shown<Button>(), button => button.Name == Dropdown.ListName);
        }

        AssertHeard("1");
        Assert.Equal("Berry", caption.Value);
    }

    [Fact]
    public void TogglesOfAGroupLeaveOneOn()
    {
        // 200 apart at a size of 100, so a tap can hit only one.
        var toggles = Enumerable.Range(0, 3).Select(index => Add(NewToggle().At(0, index * 200))).ToList();
        foreach (var toggle in toggles)
        {
            toggle.Group = toggles;
            toggle.Changed += on => Heard.Add($"{toggles.IndexOf(toggle)}{(on ? "+" : "-")}");
        }

        toggles[0].IsOn = true;
        Phone.Tap(toggles[2]);
        Phone.Tap(toggles[2]);
        Phone.Tap(toggles[1]);
        // Setting toggle 0, tapping the one that is on, and the switching off of the others all go
        // unreported.
        AssertHeard("2+ 1+");
        Assert.Equal([false, true, false], toggles.Select(toggle => toggle.IsOn));
    }

    private static Toggle NewToggle() => new Toggle(new Text("on"), new Text("off")).Sized(100, 100);
}
