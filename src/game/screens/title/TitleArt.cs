/*
 * Draws the title picture and its small print. Screen stacks confetti, the logo with a ring of
 * portraits, the two words and the tagline. Word and Friend work out positions from letter widths
 * and seat numbers, and give each piece its own phase so that the picture moves unevenly.
 */
using EightSeats.Core;
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>The game's name over eight friends at their table. The lobby keeps it up until the account has arrived.</summary>
internal static class TitleArt
{
    private const float TableY = -5;
    private const float SeatRadius = 318;
    private const float LetterSize = 230;

    /// <summary>
    /// Avatar numbers by seat. Friend indexes this with each seat below RoomRules.Seats, so it
    /// needs at least that many entries.
    /// </summary>
    private static readonly int[] Friends = [1, 10, 2, 13, 17, 8, 3, 14];

    /// <summary>The widths of the letters, in pixels, so that each can dance by itself.</summary>
    private static readonly (char Letter, float Width)[] UpperWord = [('E', 138), ('i', 82), ('g', 152), ('h', 158), ('t', 110)];

    private static readonly (char Letter, float Width)[] LowerWord = [('S', 136), ('e', 144), ('a', 146), ('t', 110), ('s', 124)];

    /// <summary>
    /// Only the logo spins. The portraits are held by the group around it, so they keep their
    /// places.
    /// </summary>
    public static SceneObject Screen() =>
        Kit.Screen(NightBackdrop + "#lit",
            Flourish.ConfettiRain().Set(it => it.Rate = 9),
            Group(Sprite("logo").Sized(540).Spinning(10))
                .Holding(Enumerable.Range(0, RoomRules.Seats).Select(Friend)).At(0, TableY),
            Word(UpperWord, firstTone: 0).At(-50, 790).Turned(4),
            Word(LowerWord, firstTone: 3).At(60, 585).Turned(4),
            Headline(Loc("Title_Tagline"), 44).Tinted(Tone.Sun.Light).Sized(960, 70).At(0, 425));

    /// <summary>The version, the copyright and the date, along the bottom edge.</summary>
    public static Grid SmallPrint(string copyright)
    {
        // The order here is the order of the cells, each 330 wide for a label of 320.
        string[] texts = [GameManager.STR_GAME_VERSION, copyright, GameManager.STR_GAME_DATE];
        var labels = texts.Select(text => Label(text, 32).Tinted(Tone.Grape.Light).Sized(320, 50));
        return Cells(texts.Length, 330, 50, labels).At(0, -912);
    }

    /// <summary>
    /// The half step keeps seats off the axes: with eight seats they stand at 22.5 degrees, 67.5
    /// and so on. Phases grow with the seat, so neighbours don't move together.
    /// </summary>
    private static Portrait Friend(int seat) =>
        new Portrait(164) { Avatar = Friends[seat] }
            .At(Angles.Direction((seat + 0.5f) * 360 / RoomRules.Seats) * SeatRadius)
            .Bobbing(8, 1.8f, seat * 0.375f).Swaying(5, 2.6f, seat * 0.25f);

    private static SceneObject Word((char Letter, float Width)[] letters, int firstTone)
    {
        var word = Group();
        // Starts half the total width left of centre: "Eight" adds up to 640, so it begins at -320
        // and the E is centred at -251.
        var left = -letters.Sum(it => it.Width) / 2;
        foreach (var (index, (letter, width)) in letters.Index())
        {
            // The remainder wraps the colours round: with six tones, a word starting at 3 uses 3,
            // 4, 5, 0, 1.
            var tone = Tone.Six[(firstTone + index) % Tone.Six.Count];
            // The darker glyph goes in first and 14 lower, so it shows as an edge beneath the
            // lighter one. Both sit in one group and bob together.
            word.Add(Group(Glyph(letter, tone.Lip).At(0, -14), Glyph(letter, tone.Light))
                .At(left + width / 2, 0).Bobbing(7, 2, index * -0.12f));
            left += width;
        }

        return word;
    }

    private static Text Glyph(char letter, Color color) =>
        Headline(letter.ToString(), LetterSize).Tinted(color).Set(it => it.Outline = 0.06f);
}
