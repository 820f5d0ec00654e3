using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

/// <summary>The last results in a row. The newest slides in from the right and pushes the oldest out.</summary>
internal sealed class RecordStrip<T> : SceneObject where T : SceneObject
{
    private const int MAX_RECORDS = 8;
    private const float Height = 176;

    /// <summary>The share of the way that is left which a card slides in a frame.</summary>
    private const float Easing = 0.125f;

    // The cards stand close, so a thin outline leaves their words the room of the widest.
    private static readonly BoxStyle CardLook = CardStyle(Paints.Cream) with { OutlineWidth = 4 };

    private readonly float pitch;
    private readonly T[] entries;
    private readonly Box[] cards;
    private int mnRecordCount;

    public RecordStrip(float pitch, Func<T> makeEntry)
    {
        this.pitch = pitch;
        Many(MAX_RECORDS, _ => makeEntry(), out entries);
        this.Holding(Cells(MAX_RECORDS, pitch, Height, Enumerable.Range(0, MAX_RECORDS).Select(_ => Well(pitch - 8, Height))))
            .Holding(Many(MAX_RECORDS, index => new Box(CardLook).Sized(pitch - 4, Height).Holding(entries[index]).Hidden(),
                out cards));
    }

    /// <summary>The width inside a card's outline.</summary>
    public static float RoomFor(float pitch) => pitch - 4 - 2 * CardLook.OutlineWidth;

    /// <summary>Brings in a card, and hands over what it holds to be filled.</summary>
    public T Record()
    {
        var index = mnRecordCount++ % MAX_RECORDS;
        cards[index].At(XOf(age: -1), 0).Show();
        return entries[index];
    }

    protected override void Animate()
    {
        for (var age = 0; age < Math.Min(mnRecordCount, MAX_RECORDS); age++)
        {
            var card = cards[(mnRecordCount - 1 - age) % MAX_RECORDS];
            card.X += (XOf(age) - card.X) * Easing;
        }
    }

    private float XOf(int age) => ((MAX_RECORDS - 1) / 2f - age) * pitch;
}
