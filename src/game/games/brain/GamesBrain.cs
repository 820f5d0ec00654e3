using EightSeats.Framework;

namespace EightSeats.Games.Brain;

/// <summary>What the brain games share beyond the round: how a board answers a pick.</summary>
public abstract class GamesBrain : GamesBattle
{
    protected const string SoundFolder = "GameBrain";

    internal static Clip CompleteFanfare => new("MP3_game_complete_01", SoundFolder);

    protected void SoundPick() => Sounds.Play("MP3_bg_123_click", SoundFolder);

    protected void SoundMistake()
    {
        Vibrate();
        Sounds.Play("MP3_game_oops_01");
    }

    /// <summary>Mixes the board by swapping two places at random, once for each tile.</summary>
    protected void SwapPlaces(IReadOnlyList<SceneObject> tiles)
    {
        for (var swap = 0; swap < tiles.Count; swap++)
        {
            var (one, other) = (Random.Pick(tiles), Random.Pick(tiles));
            (one.LocalPosition, other.LocalPosition) = (other.LocalPosition, one.LocalPosition);
        }
    }
}
