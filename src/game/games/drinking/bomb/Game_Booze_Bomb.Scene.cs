using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

// A ship's deck at sunset, with a parrot on the powder keg.
public sealed partial class Game_Booze_Bomb
{
    private readonly BombTable table = new(costume: "bandana");
    private Box clock = null!;
    private Text mText_Time = null!;
    private int shownTenths;

    protected override SceneObject BuildField() =>
        Screen("drinking/deck",
            new Onlooker("drinking/parrot", table).At(-410, -668).Bobbing(4, seconds: 1.2f),
            Slab(Tone.Coral, 340, 124,
                Icon("clock", 84).At(-104, 0),
                Headline("0", 66).Sized(190, 90).At(44, 0).As(out mText_Time)).At(0, -730).Hidden().PopsIn().As(out clock),
            table.At(0, BoozeHud.TableY));

    /// <summary>How long the round has run, which only the holder is told; null for everyone else.</summary>
    private void ShowElapsed(float? seconds)
    {
        clock.Active = seconds != null;
        var tenths = (int)(seconds * 10 ?? shownTenths);
        if (tenths != shownTenths)
            (shownTenths, mText_Time.Value) = (tenths, $"{tenths / 10}.{tenths % 10}");
    }
}
