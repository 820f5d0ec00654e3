using EightSeats.Ui;
using static EightSeats.Games.Brain.BoardTuning;

namespace EightSeats.Games.Brain;

/// <summary>
/// Twelve tiles, of which the player picks some that belong together. This class takes the picks, judges them and counts;
/// a game says how its tiles are dealt, which belong together, what they are worth and what takes their place.
/// </summary>
public abstract partial class SelectionBoard : GamesBrain
{
    private readonly List<Tile> picks = [];
    private int framesSincePick;

    /// <summary>How many tiles make one match.</summary>
    internal int Max_Check_Items { get; private set; } = PairSize;

    /// <summary>The answers that end play early.</summary>
    protected abstract int MAX_ANSWER { get; }

    /// <summary>The answers at which the gauge's needle has crossed the dial.</summary>
    protected virtual int GaugeAnswers => MAX_ITEMS;

    /// <summary>The text under the needle after a match. It counts against the tiles, even where they are refilled.</summary>
    protected virtual string CountText => $"{m_nAnswerCurr}/{MAX_ITEMS}";

    /// <summary>What the clock reads until play begins.</summary>
    protected virtual float ClockBeforePlay => Rules.TIME_GAME_LIMIT;

    /// <summary>Asks for matches of two, three or four tiles, and deals for them.</summary>
    /// <param name="choice">0 for pairs.</param>
    internal void OnDropDown_ValueChanged(int choice)
    {
        Max_Check_Items = PairSize + choice;
        Release(ENUM_CHARACTER_MODE.NORMAL);
        NumberInit();
    }

    /// <summary>Deals the whole board, with at least one match on it.</summary>
    protected abstract void NumberInit();

    private protected virtual bool BelongTogether(IReadOnlyList<Tile> tiles) => tiles.All(tile => tile.Number == tiles[0].Number);

    private protected virtual int AnswersFor(IReadOnlyList<Tile> match) => match.Count;

    /// <summary>Deals anew to the tiles of a match, in a game whose board never runs out.</summary>
    private protected virtual void Refill(IReadOnlyList<Tile> match) { }

    protected override void Prepare() => LayOut($"0/{MAX_ANSWER}");

    protected override void GameStart() => LayOut($"0/{MAX_ITEMS}");

    protected override void PlayBegins() => SetAll(ENUM_CHARACTER_MODE.NORMAL);

    protected override void GameOver() => Release(ENUM_CHARACTER_MODE.NORMAL);

    protected override void UpdatePlay()
    {
        if (picks.Count < PairSize || ++framesSincePick != JudgingFrames)
            return;
        var belong = BelongTogether(picks);
        if (picks.Count < Max_Check_Items)
        {
            // Half a match that cannot become a whole one is let go without a fuss.
            if (!belong)
                Release(ENUM_CHARACTER_MODE.NORMAL);
        }
        else if (belong)
        {
            TakeMatch();
        }
        else
        {
            Release(ENUM_CHARACTER_MODE.WRONG2);
            mascot.Wince();
            SoundMistake();
        }
    }

    protected void ShowCount(string text) => gauge.Point(m_nAnswerCurr, GaugeAnswers, text);

    private void LayOut(string countText)
    {
        SetAll(ENUM_CHARACTER_MODE.CORRECT);
        NumberInit();
        ShowCount(countText);
        Hud.ShowTime(ClockBeforePlay);
    }

    private void SetAll(ENUM_CHARACTER_MODE mode)
    {
        picks.Clear();
        foreach (var tile in mButton_Items)
            tile.Become(mode);
    }

    private void OnButton(Tile tile)
    {
        if (!IsPlaying)
            return;
        SoundPick();
        if (!tile.IsPlayable || picks.Count == Max_Check_Items)
            return;
        tile.Become(ENUM_CHARACTER_MODE.CLICK);
        picks.Add(tile);
        framesSincePick = 0;
    }

    private void Release(ENUM_CHARACTER_MODE mode)
    {
        foreach (var tile in picks)
            tile.Become(mode);
        picks.Clear();
    }

    private void TakeMatch()
    {
        Tile[] match = [.. picks];
        var answers = Math.Min(AnswersFor(match), MAX_ANSWER - m_nAnswerCurr);
        m_nAnswerCurr += answers;
        Release(ENUM_CHARACTER_MODE.CORRECT2);
        Refill(match);
        Celebrate(match, answers);
        ShowCount(CountText);
        Broadcast_ScoreInfo();
        if (m_nAnswerCurr < MAX_ANSWER)
            return;
        Flourish.Confetti(mascot.Position);
        GameOver_Battles();
    }

    private void Celebrate(Tile[] match, int answers)
    {
        Sounds.Play("MP3_bg_123_ok_01", SoundFolder);
        mascot.Cheer();
        foreach (var tile in match)
            Flourish.Sparks(tile.Position);
        var (tone, fontSize) = answers > match.Length ? (Tone.Berry, 76) : (Tone.Sun, 62);
        Flourish.Say($"+{answers * Rules.PointsPerAnswer}", match[^1].Position, tone, fontSize);
    }
}
