/*
 * Fills in the ghost game's side of a shared round loop. The base class times the critters and
 * calls Choose before raising one, then Dent or ExtendCombo depending on how a tap ends. Fog and
 * hint hand live only from GameStart to GameOver.
 */
using EightSeats.Framework;
using EightSeats.Ui;
using static EightSeats.Games.WhackAMole.GhostTuning;

namespace EightSeats.Games.WhackAMole;

/// <summary>Ghosts in nine stages, from a graveyard into a castle. Some take several taps, and a run earns a bonus.</summary>
public sealed partial class Game_Action_Hitting2 : GamesWhack
{
    protected internal override RoundRules Rules => GhostTuning.Rules;

    private protected override string Place => m_STAGE < FirstCastleStage ? "graveyard" : "castle";
    private protected override IReadOnlyList<Critter> Cast => Ghosts;

    protected override void ShowStage() => ShowPlace();

    protected override void GameStart()
    {
        base.GameStart();
        foreach (var bank in mImageFog)
            bank.RollIn();
    }

    protected override void UpdatePlay()
    {
        base.UpdatePlay();
        // Penalties clamp the counter at 0, so the hint can return after a score is lost again.
        var target = m_nAnswerCurr == 0 ? Holes.FirstOrDefault(IsWorthHitting) : null;
        mObject_ArrowHand.Active = target != null && Time.IsBlinkLit;
        if (target != null)
            mObject_ArrowHand.Position = target.LocalToWorld(new Vector2(0, 160));
    }

    protected override void GameOver()
    {
        base.GameOver();
        mObject_ArrowHand.Hide();
        foreach (var bank in mImageFog)
            bank.Hide();
    }

    private protected override Critter Choose(Hole hole)
    {
        var unit = DrawUnit(mStageInfo[m_STAGE]);
        // Raise leaves the speed alone, so it must be set here for each ghost.
        hole.Speed = unit.unitSpeed;
        return Ghosts[(int)unit.unitKind];
    }

    private protected override void Dent(Hole hole)
    {
        Sounds.Play("bones Snap", WhackTuning.SoundFolder);
        var body = new Body { GravityScale = PieceGravityScale };
        // Strike has already counted this tap, so the first finds TapsTaken at 1 and throws
        // Pieces[0]. A ghost needs one piece fewer than it has standing pictures.
        var piece = pieces.Add(Sprite(hole.Critter.Pieces[hole.TapsTaken - 1]).With(body));
        piece.Position = hole.Head;
        var sideways = Random.Range(-PieceForce, PieceForce);
        body.AddForce(new Vector2(sideways, PieceForce));
        body.AngularVelocity = -sideways;
        body.After(PieceSeconds, piece.Destroy);
    }

    // A full run stays on show until the next hit, which is the first of a new one.
    private protected override void ExtendCombo()
    {
        // Resetting before adding makes the hit after 10 count as 1.
        if (Combo.m_nNum_Combo == FullCombo)
            Combo.Reset();
        Combo.AddCombo();
        if (Combo.m_nNum_Combo is not (HalfCombo or FullCombo))
            return;
        var at = Combo.Position - 5 * Vector2.UnitY;
        Award(Combo.m_nNum_Combo == FullCombo ? FullComboPoints : HalfComboPoints, at, Tone.Mint, fontSize: 104);
        Flourish.Confetti(at, count: 30);
    }

    private static bool IsWorthHitting(Hole hole) => hole is { State: HoleState.Moving, Critter.IsEnemy: false };

    private UNIT_INFO DrawUnit(IReadOnlyList<UNIT_INFO> units)
    {
        // Walks the weights, subtracting each one passed. With 70, 20, 10, a draw of 85 leaves 15
        // after the first, which the second covers. The last unit takes whatever remains.
        var (draw, index) = (Random.Range(0, 101), 0);
        while (index < units.Count - 1 && units[index].unitPercent < draw)
            draw -= units[index++].unitPercent;
        return units[index];
    }
}
