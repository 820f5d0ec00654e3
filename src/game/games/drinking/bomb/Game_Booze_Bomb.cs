using EightSeats.Framework;
using EightSeats.Net;
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

/// <summary>Pass the bomb: its holder swipes it to another seat, and whoever has it when it goes off takes the penalty.</summary>
public sealed partial class Game_Booze_Bomb : GamesBooze
{
    private float mfSpinStartTime;

    protected internal override BoozeRules Rules { get; } = new()
    {
        Code = 1200,
        Title = Loc("GameTitle_Bomb"),
        Tip = Loc("Booze_Bomb_WndText"),
        CountdownSeconds = BombTuning.CountdownSeconds,
    };

    protected override void ResetField()
    {
        table.Seats = m_nCurrRoomUsers;
        table.Clear();
    }

    protected override void DrawRound() =>
        Tell(Kinds.Start, new BombState(Random.Range(0, m_nCurrRoomUsers), BombTuning.DrawFuse(Random, m_nCurrRoomUsers)));

    protected override void TakeOwnKind(RoomMessage message)
    {
        var state = BombState.Read(message.Split(4), before: 0, BombTuning.LongestFuseSeconds, out _);
        message.Require(state.Holder != BombState.Nobody && state.Holder < m_nCurrRoomUsers);
        message.Require(message.Kind == Kinds.Option || (message.Kind == Kinds.Start && message.IsFromHost));
        if (message.IsSound)
            Take(message.Kind, state);
    }

    protected override void PlayBegins()
    {
        table.Wake();
        AnnounceHolder();
    }

    protected override void UpdatePlay()
    {
        if (table.Stage == BombStage.Spent)
        {
            GameOver();
            Announce("Booze_Bomb_Result", "Booze_Bomb_Lose");
        }
        else if (table.Stage == BombStage.Exploding)
        {
            Buzz(table.Holder);
        }
        else if (table.PlayTurn() is { } move)
        {
            Broadcast_Pass(move);
        }
    }

    protected override void UpdateField() => ShowElapsed(table.IsOwnTurn ? Time.Now - mfSpinStartTime : null);

    protected override void BackToWaiting()
    {
        Sounds.Play("MP3_dk_bb_end_laugh_02", Clips);
        Announce("Booze_Bomb_Penalty", "Booze_Spin_Penalty");
    }

    // The room hears whole seconds, so each pass makes the fuse up to half a second longer or shorter.
    private void Broadcast_Pass(BombState move)
    {
        if (GameManager.IS_NETWORK && !move.Explodes)
            Hud.ShowMessage($"{move.Holder + 1}{LocalizeManager.GetString("Booze_Bomb_Watchout2")}");
        Tell(Kinds.Option, GameManager.IS_NETWORK ? move with { Fuse = move.Fuse + 0.5f } : move);
    }

    private void Tell(string kind, BombState state)
    {
        if (GameManager.IS_NETWORK)
            GameServer.Announce(kind, state.Write(m_nCurrRoomUsers));
        else
            Take(kind, state);
    }

    private void Take(string kind, BombState state)
    {
        if (kind == Kinds.Start)
        {
            GameStart();
            mfSpinStartTime = Time.Now;
            table.Light();
            table.Hand(state.Holder, state.Fuse);
            return;
        }

        // A pass can still be on its way when a change of members ends the round.
        if (table.Stage is not (BombStage.Lit or BombStage.Live))
            return;
        table.Hand(state.Holder, state.Fuse);
        if (state.Explodes)
            table.Explode();

        // Offline the holder has been named since the bomb reached them, and the loser is named when the blast is over.
        if (Phase == BoozePhase.Playing && (GameManager.IS_NETWORK || !state.Explodes))
            AnnounceHolder();
    }

    private void AnnounceHolder() => Announce("Booze_Bomb_Watchout", "Booze_Bomb_Watchout2");

    private void Announce(string roomKey, string offlineKey)
    {
        AnnounceSeat(table.Holder, roomKey, offlineKey);
        PlaySeatVoice(table.Holder);
    }
}
