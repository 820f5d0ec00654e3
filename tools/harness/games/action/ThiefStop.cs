using EightSeats.Games.Arcade;

namespace EightSeats.Harness;

internal sealed class ThiefStop : RoomGameStop
{
    public override string Scene => nameof(Game_Action_Thief);

    // Quick hands are caught less often, but over a round or two the hidden fuse decides. The thief's own tests play forty.
    public override bool RewardsSkill => false;

    public override Autoplayer NewAutoplayer() => new BombPlayer();

    protected override void ShootPlay(Visit visit, Phone phone) => BombPlayer.ShootRound(visit, phone);
}
