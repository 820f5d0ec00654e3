/*
 * Draws one race member's card and keeps it up to date. Wide and Narrow build the two layouts
 * through the private constructor, each handing over its own way to shorten a nickname. A new card
 * is hidden until Present runs, which may be called again and again: it sets look and portrait
 * each time, but rewrites the three labels only when seat, nickname or score differs from the last
 * call.
 */
using EightSeats.Core;
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>One member on the race board. The player's own card is yellow and has a pointer under it.</summary>
internal sealed class SeatCard : Box
{
    /// <summary>
    /// The ellipsis counts towards this limit: "Abcdef" stays whole, while "Abcdefg" becomes
    /// "Abcde…".
    /// </summary>
    private const int NarrowNameLength = 6;

    private static readonly BoxStyle OthersLook = CardStyle(Paints.Cream, 26) with { OutlineWidth = 6 };
    private static readonly BoxStyle OwnLook = CardStyle(Tone.Sun.Light, 26) with { OutlineWidth = 6 };

    private readonly Portrait portrait;
    private readonly Text seatLabel = Label("", 30).Tinted(Paints.SoftInk);
    private readonly Text nameLabel = Label("", 30);
    private readonly Text scoreLabel = Label("", 40);
    private readonly Image ownMark = Icon("down", 44).Tinted(Tone.Sun.Light);
    private readonly Func<string, string> shorten;
    /// <summary>
    /// Holds the full nickname, not the shortened one, so two names that shorten alike still count
    /// as a change.
    /// </summary>
    private (int Seat, string Nickname, int Score) shown;

    private SeatCard(float width, float portraitSide, Func<string, string> shorten) : base(OthersLook)
    {
        this.shorten = shorten;
        portrait = new Portrait(portraitSide);
        // At 148 high the card ends 74 below its centre, so the pointer at -80 is centred just
        // past the lower edge.
        this.Sized(width, 148).Hidden().Holding(ownMark.At(0, -80), portrait, seatLabel, nameLabel, scoreLabel);
    }

    public static SeatCard Wide()
    {
        var card = new SeatCard(256, 84, GameManager.Nick_Length);
        card.portrait.At(-72, 20);
        card.seatLabel.At(44, 48);
        card.scoreLabel.Sized(146, 50).At(46, 6);
        card.nameLabel.Sized(230, 40).At(0, -44);
        return card;
    }

    public static SeatCard Narrow()
    {
        var card = new SeatCard(130, 58, NarrowName);
        card.portrait.At(-27, 37);
        card.seatLabel.At(31, 38);
        card.nameLabel.Sized(118, 36).At(0, -8);
        card.scoreLabel.Set(it => it.FontSize = 34).Sized(114, 44).At(0, -44);
        return card;
    }

    public void Present(GameManager game, int seat)
    {
        var (member, record) = (game.listPlayerInfo[seat].userInfo, game.listPlayerInfo[seat].scoreInfo);
        var isOwn = seat == game.USER_IDX;
        Show();
        Style = isOwn ? OwnLook : OthersLook;
        ownMark.Active = isOwn;
        // Before any game has counted, Is_Played is 0 without meaning absence from play, so
        // greying waits for GAME_COUNT to pass 0.
        portrait.Grey = game.GAME_COUNT > 0 && member.Is_Played == 0;
        portrait.Avatar = isOwn ? game.USER_AVATAR_IDX : member.avatar;
        portrait.Ring = record.ring_item;

        // The player's own nickname comes from the game rather than the seat list, and their score
        // reads 0 while GAME_COUNT is negative.
        var now = (seat, isOwn ? game.USER_NICKNAME : member.nickname, isOwn && game.GAME_COUNT < 0 ? 0 : record.score);
        if (now == shown)
            return;
        shown = now;
        seatLabel.Value = $"{seat + 1} P";
        nameLabel.Value = shorten(shown.Nickname);
        scoreLabel.Value = $"{shown.Score}";
    }

    // A whole name would shrink past reading. Guests differ only in their numbers, so those are what is kept.
    private static string NarrowName(string? nickname) => nickname switch
    {
        null or { Length: <= NarrowNameLength } => nickname ?? "",
        _ when nickname.StartsWith(Names.GuestPrefix, StringComparison.Ordinal) =>
            Util.Left(nickname[0] + nickname[Names.GuestPrefix.Length..], NarrowNameLength),
        _ => Util.Left(nickname, NarrowNameLength - 1) + "…",
    };
}
