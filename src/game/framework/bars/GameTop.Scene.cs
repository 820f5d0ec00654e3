using EightSeats.Ui;

namespace EightSeats.Framework;

public sealed partial class GameTop
{
    /// <summary>How many pixels <see cref="Bar"/> takes from the top of the screen.</summary>
    public const float Height = 160;

    /// <summary>How many pixels <see cref="LobbyBar"/> takes from the top of the screen.</summary>
    public const float LobbyHeight = 312;

    private const float TopEdge = Design.Height / 2f;
    private const float RowY = TopEdge - Height / 2;

    /// <summary>The back button and the balances.</summary>
    public static SceneObject Bar()
    {
        var top = new GameTop();
        return top.Layout(Height, IconButton("back", Tone.Grape).Named("Button_Prev").At(-452, RowY).OnClick(top.OnButton_Prev));
    }

    /// <summary>The portrait in place of the back button, and a second row with the nickname, mail and settings.</summary>
    public static SceneObject LobbyBar(Action user, Action settings, Action mail)
    {
        var top = new GameTop { player = new PlayerRow(user, settings, mail) };
        return top.Layout(LobbyHeight, top.player.Layout(RowY, TopEdge - LobbyHeight + 100));
    }

    private SceneObject Layout(float height, SceneObject controls) =>
        Group(
            new Box(new BoxStyle(Paints.Dusk.WithAlpha(0.5f))) { CatchesPointer = true }
                .Sized(Design.Width, height).At(0, TopEdge - height / 2),
            notice.Layout().At(0, TopEdge - height + NoticeLine.Height / 2 - 6),
            Counter("coin", 310, out coins.Label).Named("Coins").At(-180, RowY),
            Counter("diamond", 215, out diamonds.Label).Named("Diamonds").At(135, RowY),
            Counter("key", 215, out keys.Label).Named("Keys").At(402, RowY),
            controls).Named(nameof(GameTop)).With(back).With(back.Adverts).With(this);
}
