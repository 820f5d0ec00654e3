/*
 * Tests that a scroll view makes rows lazily yet ends with all of them in order, and that a new
 * list replaces the old one.
 */
namespace EightSeats.Tests;

public sealed class ScrollViewTests : EngineTest
{
    [Fact]
    public void ALongListShowsItsFirstRowsAtOnceAndMakesTheRestAFewAFrameInOrder()
    {
        var list = Add(new ScrollView().Sized(400, 1000));
        list.SetRows(100, index => new SceneObject { Name = $"Row{index}" }, pitch: 100);
        // A height of 1000 at a pitch of 100 shows 10 rows.
        Assert.Equal(10, list.Content.Children.Count);
        Assert.Equal(10_000, list.ContentLength);

        list.Offset = 4000;
        Step();
        // The view now ends at 4000 + 1000, so all 50 rows down to there must exist.
        Assert.Equal(50, list.Content.Children.Count);
        Step(20);
        Assert.Equal(Enumerable.Range(0, 100).Select(index => $"Row{index}"), list.Content.Children.Select(row => row.Name));
        // Row 99 starts at 9900 and is placed by its middle, 50 further down.
        Assert.Equal(new Vector2(0, -9950), list.Content.Children[^1].LocalPosition);

        list.SetRows([new SceneObject { Name = "Only" }], pitch: 100);
        Step(5);
        Assert.Equal("Only", Assert.Single(list.Content.Children).Name);
    }
}
