using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Arcade;

// A bank's vault by night: the gang sits round the table, and the thief who brought the bomb watches from a corner.
public sealed partial class Game_Action_Thief
{
    private readonly BombTable table = new(costume: "mask");

    protected override SceneObject BuildField() =>
        Screen("thief/vault",
            new Onlooker("thief/burglar", table).At(-400, -780).Bobbing(4, seconds: 1.4f),
            table.At(0, -230));

    // The message window would lie on the table.
    private void PlaceWidgets()
    {
        var window = Hud.mObject_WndMsg.At(0, 366).Sized(1020, 132);
        window[0].Sized(960, 116);
    }
}
