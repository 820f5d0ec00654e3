using EightSeats.Core;
using EightSeats.Ui;
using static EightSeats.Games.Brain.DiceTuning;

namespace EightSeats.Games.Brain;

/// <summary>One seat's chips on one option: a large one for each million, and small ones on top for the rest.</summary>
internal sealed class ChipStack : SceneObject
{
    private const int MAX_CHIPS = 12;
    private const float ChipPitch = 9;
    private const float LargeScale = 1.125f;

    private static readonly string[] Marks = ["star", "heart", "clover", "moon"];
    private static readonly Tone[] Tones = [Tone.Sun, Tone.Berry, Tone.Mint, Tone.Sky];

    private readonly int seat;
    private readonly Image ownPlace = Sprite("dicetable/place#own").At(0, -4);
    private readonly Image[] chips;
    private readonly SceneObject pile;
    private int shown;

    public ChipStack(int seat)
    {
        this.seat = seat;
        pile = Group(Many(MAX_CHIPS, index => Sprite().At(index % 3 * 2 - 2, index * ChipPitch).Hidden(), out chips));
        this.Holding(Sprite("dicetable/place").At(0, -4), ownPlace, pile);
    }

    /// <summary>A seat's chip, which has a colour and a mark of its own. A large one has a dark rim.</summary>
    public static string PictureOf(int seat, bool large = false) =>
        $"dicetable/chip#{Marks[seat]}+{(large ? "large" : "small")}@{Tones[seat]}";

    /// <summary>A total cut short in the locale's units, with the decimal point of the player's own culture.</summary>
    public static string Amount(int coins, LocalizeManager text) =>
        text.SelectedLocale == LocalizeManager.Locale.KR ? $"{coins / 10_000} 만"
        : coins < 1_000_000 ? $"{coins / 1_000}K"
        : string.Create(text.Culture, $"{coins / 1_000_000f:0.0} M");

    public void ShowStake(int stake, bool isOwn)
    {
        ownPlace.Active = isOwn;
        if (stake == shown)
            return;
        shown = stake;
        var large = stake / LargeChip;
        var count = large + stake % LargeChip / SmallChip;
        foreach (var (index, chip) in chips.Index())
            chip.Scaled(index < large ? LargeScale : 1).SetSprite(index < count ? PictureOf(seat, index < large) : null);
        pile.Punch(1.35f);
    }
}
