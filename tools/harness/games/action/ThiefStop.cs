using EightSeats.Games.Arcade;

namespace EightSeats.Harness;

internal sealed class ThiefStop : RoomGameStop
{
    public override string Scene => nameof(Game_Action_Thief);

    // Quick hands help, but over a few rounds the hidden fuse decides.
    public override bool RewardsSkill => false;

    public override Autoplayer NewAutoplayer() => new BombPlayer();

    protected override void ShootPlay(Visit visit, Phone phone) => BombPlayer.ShootRound(visit, phone);
}
