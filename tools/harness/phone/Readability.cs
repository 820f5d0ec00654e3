namespace EightSeats.Harness;

/// <summary>Whether what is shown can be read: the look asks for at least 30 design pixels, after any shrinking.</summary>
public static class Readability
{
    public const float SmallestSize = 30;

    // A label that is still popping in or punched is smaller for a moment, and that is no fault.
    private const float Slack = 0.5f;

    extension(Text text)
    {
        /// <summary>The size of its letters on the design screen.</summary>
        public float DesignSize => text.ShownFontSize * text.WorldScale.Y;

        public bool IsReadable => text.Value.Length == 0 || text.DesignSize >= SmallestSize - Slack;
    }

    extension(Phone phone)
    {
        /// <summary>Every shown text that is too small to read.</summary>
        public IEnumerable<Text> Unreadable() => phone.Shown<Text>().Where(text => !text.IsReadable);
    }
}
