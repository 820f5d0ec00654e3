/*
 * Drives a text field through a simulated phone: the constructor adds one field of at most 8
 * characters and taps it, so each test starts with it focused. Finished edits land in Heard, which
 * AssertHeard compares, while the field's Value shows what is in it meanwhile.
 */
namespace EightSeats.Tests;

public sealed class FieldTests : EngineTest
{
    private readonly InputField field;

    public FieldTests()
    {
        field = Add(new InputField(new Vector2(600, 100), new SceneObject(), new Text()) { MaxLength = 8 });
        field.EditEnded += Heard.Add;
        Phone.Tap(field);
    }

    /// <summary>
    /// Length counts UTF-16 units: seven digits and a two-unit emoji make 9, so the emoji is
    /// refused whole, not halved. The third paste of "abc" is cut to reach 8.
    /// </summary>
    [Theory]
    [InlineData("abc", "Left Backspace", "ac")]
    [InlineData("abc", "Home Delete", "bc")]
    [InlineData("a👍🏽", "Backspace", "a")]
    [InlineData("abc", "SelectAll Cut Paste Paste Paste", "abcabcab")]
    [InlineData("a\nb\tc", "End", "abc")]
    [InlineData("1234567👍", "End", "1234567")]
    public void EditsByWholeCharactersWithinItsLength(string typed, string keys, string expected)
    {
        Phone.Type(typed);
        foreach (var key in keys.Split(' '))
            Phone.Press(Enum.Parse<Key>(key));
        Assert.Equal(expected, field.Value);
    }

    [Fact]
    public void AnInputMethodsDraftShowsAtOnceAndCountsWhenTheEditEnds()
    {
        Phone.Type("민");
        App.Input.ReportComposition("아");
        Step();
        Assert.True(Phone.Sees("민아"));
        Assert.Equal("민", field.Value);

        // A tap away from the field ends the edit, which turns the draft into text.
        Phone.Tap(Vector2.Zero);
        AssertHeard("민아");
    }

    [Fact]
    public void TabMovesOnAlongTheRowThenDownAndStopsAtTheLast()
    {
        InputField NewField(float x, float y) =>
            Add(new InputField(new Vector2(200, 100), new SceneObject(), new Text()) { Position = new Vector2(x, y) });
        var below = NewField(-3, -2);
        var right = NewField(3, 0);
        NewField(-3, 2);

        Phone.Type("a");
        List<InputField> focused = [];
        for (var press = 0; press < 3; press++)
        {
            Phone.Press(Key.Tab);
            focused.Add((InputField)App.Input.Focus!);
        }

        // The field at y 2 is above the start and never visited; the third press finds nothing
        // further and stays.
        Assert.Equal([right, below, below], focused);
        AssertHeard("a");
    }

    [Fact]
    public void EscapeLeavesTheFieldBeforeItMeansBack()
    {
        Phone.Press(Key.Escape);
        Assert.False(field.IsFocused || App.Input.KeyDown(Key.Escape));
        Phone.Press(Key.Escape);
        Assert.True(App.Input.KeyDown(Key.Escape));
    }
}
