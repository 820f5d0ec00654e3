/*
 * Sends taps, swipes and wheel turns to overlapping buttons and to a scrolling list. Buttons write
 * their names to Heard when clicked, so AssertHeard tells which one got the click, or that none
 * did.
 */
namespace EightSeats.Tests;

public sealed class PointerTests : EngineTest
{
    private static Vector2 Centre => Design.Size / 2;

    [Theory]
    [InlineData("transparent", "top")]
    [InlineData("hidden", "under")]
    [InlineData("locked", "")]
    [InlineData("covered", "")]
    public void AClickGoesToTheTopmostThingThatIsShown(string top, string expected)
    {
        Add(NewButton("under"));
        // A locked button still takes the click, so the one under it hears nothing; a hidden one
        // lets it through.
        Add(NewButton("top").Faded(top == "transparent" ? 0 : 1).Hidden(top == "hidden")).Interactable = top != "locked";
        Add(new SceneObject { Size = Design.Size, CatchesPointer = top == "covered" });
        Phone.Tap(Centre);
        AssertHeard(expected);
    }

    [Fact]
    public void ClicksWithinOneFrameAreAllDeliveredButAPressThatLeavesIsNone()
    {
        Add(NewButton("a"));
        for (var click = 0; click < 2; click++)
        {
            App.Input.ReportPress(Centre);
            App.Input.ReportRelease(Centre);
        }

        Step(4);
        Phone.Swipe(Centre, Centre + new Vector2(300, 0));
        AssertHeard("a a");
    }

    [Fact]
    public void AListFollowsDragAndWheelWithinItsEndsAndClipsItsRows()
    {
        var list = Add(new ScrollView().Sized(400, 300));
        list.SetRows(Enumerable.Range(0, 10).Select(row => NewButton($"{row}")), 100);
        Phone.Tap(Centre);
        // The list reaches 150 from its middle, so this tap, 200 away, must not hit a clipped row.
        Phone.Tap(Centre - new Vector2(0, 200));
        AssertHeard("1");

        Phone.Swipe(Centre, Centre + new Vector2(0, 140), seconds: 0.5f);
        AssertHeard("");
        Assert.InRange(list.Offset, 100, 150);

        Phone.Roll(list, -50);
        // Ten rows of 100 less the 300 in view leave 700 to scroll. Rows 7 to 9 then show, with 8
        // in the middle.
        Assert.Equal(700, list.Offset);
        Phone.Tap(Centre);
        AssertHeard("8");
        Phone.Roll(list, 50);
        Assert.Equal(0, list.Offset);
    }

    private Button NewButton(string name) => new Button().Sized(200, 100).OnClick(() => Heard.Add(name));
}
