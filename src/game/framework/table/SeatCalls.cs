using EightSeats.Core;
using EightSeats.Services;

namespace EightSeats.Framework;

/// <summary>The ways in which a game at a table singles out a seat.</summary>
public static class SeatCalls
{
    /// <summary>"3P Mina"; offline, without the nickname.</summary>
    public static string NameOf(SceneController scene, int seat) =>
        $"{seat + 1}{scene.LocalizeManager.GetString("Doublegold_Warning_4")}"
        + (scene.GameManager.IS_NETWORK ? scene.GameManager.listPlayerInfo[seat].userInfo.nickname : "");

    /// <summary>The seat, followed by the text of one of the keys.</summary>
    public static string Line(SceneController scene, int seat, string roomKey, string offlineKey) => scene.GameManager.IS_NETWORK
        ? NameOf(scene, seat) + scene.LocalizeManager.GetString(roomKey)
        : $"{seat + 1}{scene.LocalizeManager.GetString(offlineKey)}";

    /// <summary>Shakes the screen if the seat is this player's.</summary>
    public static void Buzz(SceneController scene, int seat)
    {
        if (seat == scene.GameManager.USER_IDX)
            scene.App.Get<Vibration>().Vibrate(GameManager.TIME_VIBRATION_SHORT);
    }

    public static void PlayVoice(SceneController scene, int seat) => scene.Sounds.Play($"MP3_{seat + 1}");
}
