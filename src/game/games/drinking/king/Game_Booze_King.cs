using EightSeats.Core;
using EightSeats.Net;
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

/// <summary>The seats slide past a bottle until it picks the king, who gives orders by the others' secret numbers.</summary>
public sealed partial class Game_Booze_King : BottleGame
{
    private const int KingsNumber = 0;
    private const int EmptySeat = -1;

    /// <summary>Each seat's secret number.</summary>
    private int[] m_nPlayerOrder = [];

    /// <summary>Who wears the crown between rounds: the host until the bottle has chosen someone.</summary>
    private int lastKing;

    protected internal override BoozeRules Rules { get; } = new()
    {
        Code = 1300,
        Title = Loc("GameTitle_King"),
        Tip = Loc("Booze_King_Rouls"),

        // The middle throne would hide behind it: it takes the message window's place, which is empty by then.
        CountdownY = 480,
    };

    protected override int FoundRunFrames => KingTuning.FoundRunFrames;

    protected override void ResetField()
    {
        base.ResetField();
        numberCard.Hide();
        strip.Crown(lastKing);
    }

    protected override void DrawRound()
    {
        var draw = BottleDraw.Make(Random, m_nCurrRoomUsers, angle: 0, KingTuning.StartSpeed, KingTuning.BrakingStep);
        var numbers = Enumerable.Range(1, m_nCurrRoomUsers - 1).ToList();
        Random.Shuffle(numbers);
        numbers.Insert(draw.Seat, KingsNumber);
        numbers.AddRange(EmptySeats());
        GameServer.Announce(Kinds.Option, string.Join('$', draw.Write(Random).Concat(numbers)));
    }

    protected override void TakeOwnKind(RoomMessage message)
    {
        var values = message.Split(4);
        var draw = BottleDraw.Read(values, m_nCurrRoomUsers);
        int[] numbers = [.. Enumerable.Range(BottleDraw.Values, GameManager.MAX_ROOM_USERS).Select(at => values.Int(at))];
        message.Require(message.IsFromHost && message.Kind == Kinds.Option && values.Count == BottleDraw.Values + numbers.Length);
        if (!message.IsSound || !message.Require(numbers[draw.Seat] == KingsNumber && IsFairDeal(numbers)))
            return;
        m_nPlayerOrder = numbers;
        numberCard.Hide();
        strip.Crown(-1);
        GameStart(draw);
    }

    protected override void UpdateField()
    {
        Bottle.Rotation = IsAt(BottleStage.FreeSpin) ? Random.Range(-KingTuning.JitterDegrees, KingTuning.JitterDegrees) : 0;

        // The result board would leave only the ticker's two ends in sight.
        ticker.Active = !Hud.Result.Active;

        // The seats slide on during a stop, at a full table by a whole seat, so the king is fetched back to the bottle.
        var front = m_nBombUser < 0 ? m_fRotation_Curr / 360 * m_nCurrRoomUsers : strip.StepTowards(m_nBombUser);
        strip.UpdatePlayerPosition(m_nCurrRoomUsers, front);
    }

    protected override bool Reaches(int seat) => Math.Abs(DirectionOf(seat) - Pointer) < KingTuning.ReachFrames * CreepStep;

    protected override void BeginPass(int seat)
    {
        AnnounceSeat(seat, "Booze_King_Spinning", "Booze_King_Ready");
        PlaySeatVoice(seat);
        strip.Startle(seat);
    }

    protected override bool StepPass() => m_nBottleFrame >= KingTuning.StopFrames;

    protected override void SeatFound()
    {
        Sounds.Play("MP3_dk_bottle_spin_one_01", Clips);
        Sounds.Play("MP3_dk_bottle_stop", Clips);
        Sounds.Play("MP3_dk_open", Clips);
        lastKing = m_nBombUser;
        strip.Crown(lastKing);
    }

    protected override void AnnounceFound()
    {
        Sounds.Play("MP3_dk_king_make_01", Clips);
        Buzz(m_nBombUser);
        Flourish.Confetti(strip.Position);
        Hud.ShowMessage(
            LocalizeManager.GetString("Booze_Win") + SeatAndName(m_nBombUser) + LocalizeManager.GetString("Booze_King_Over"));
    }

    protected override void BackToWaiting()
    {
        Sounds.Play("MP3_dk_king_clap", Clips);
        if (GameManager.USER_IDX == m_nBombUser)
        {
            Hud.ShowMessage(LocalizeManager.GetString("Booze_King_Result") + LocalizeManager.GetString("Booze_King_Win"));
            return;
        }

        Hud.ShowMessage(Loc("Booze_King_Mynumber"));
        number.Value = $"{m_nPlayerOrder[GameManager.USER_IDX]}";
        numberCard.Show();
    }

    private IEnumerable<int> EmptySeats() => Enumerable.Repeat(EmptySeat, GameManager.MAX_ROOM_USERS - m_nCurrRoomUsers);

    private bool IsFairDeal(int[] numbers) =>
        numbers[..m_nCurrRoomUsers].Order().SequenceEqual(Enumerable.Range(0, m_nCurrRoomUsers))
        && numbers[m_nCurrRoomUsers..].SequenceEqual(EmptySeats());
}
