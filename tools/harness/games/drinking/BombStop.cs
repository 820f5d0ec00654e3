/*
 * Seats eight phones in the bomb game, gives each a BombPlayer, and leaves the pictures of play to
 * BombPlayer.ShootRound.
 */
using EightSeats.Games.Drinking;

namespace EightSeats.Harness;

internal sealed class BombStop : BoozeStop
{
    public override string Scene => nameof(Game_Booze_Bomb);

    protected override int Seats => 8;

    public override Autoplayer NewAutoplayer() => new BombPlayer();

    protected override void ShootPlay(Visit visit, Phone host) => BombPlayer.ShootRound(visit, host);
}
