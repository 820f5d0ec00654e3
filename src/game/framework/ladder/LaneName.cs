using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>
/// Where a lane's plate hangs. Plates are wider than lanes, so they take turns in two rows, each nearly as wide as two lanes.
/// </summary>
/// <param name="X">From the lane: the outermost plates are cut short by the screen's edge.</param>
public readonly record struct LanePlate(float X, float Width, int Row)
{
    private const float FullWidth = 2 * LadderRungs.LanePitch - 8;
    private const float ScreenEdge = Design.Width / 2f - 6;

    public static LanePlate Of(int lane)
    {
        var x = LadderRungs.LaneX(lane);
        var cut = Math.Max(0, Math.Abs(x) + FullWidth / 2 - ScreenEdge);
        return new LanePlate(-Math.Sign(x) * cut / 2, FullWidth - cut, lane % 2);
    }
}

/// <summary>The nickname over a lane, on yellow for the player.</summary>
internal sealed class LaneName : SceneObject
{
    private const float ReadableSize = 30;

    private static readonly BoxStyle OthersLook = CardStyle(Paints.Cream, 22) with { OutlineWidth = 5 };
    private static readonly BoxStyle OwnLook = CardStyle(Tone.Sun.Light, 22) with { OutlineWidth = 5 };

    private readonly SceneObject sign;
    private readonly Box plate;
    private readonly Text name;
    private string? shown;

    public LaneName(int lane)
    {
        var (x, width, row) = LanePlate.Of(lane);
        var y = 84 + row * 48;
        sign = Add(Group(
            new Box(new BoxStyle(Paints.Cream)).Sized(6, y - 50).At(0, (y + 50) / 2f),
            new Box(OthersLook).Sized(width, 48).At(x, y)
                .Holding(Label("", 32).Sized(width - 14, 42).Set(it => it.MinFontSize = ReadableSize).As(out name))
                .As(out plate)).Hidden().PopsIn());
    }

    public void Show(string? nickname, bool isOwn)
    {
        sign.Active = nickname != null;
        plate.Style = isOwn ? OwnLook : OthersLook;
        if (nickname != shown)
            (shown, name.Value) = (nickname, GameManager.Nick_Length(nickname));
    }
}
