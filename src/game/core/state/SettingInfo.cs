namespace EightSeats.Core;

/// <summary>The player's four switches, and the keys they are stored under as "True" or "False".</summary>
public sealed class SettingInfo
{
    public const string MusicKey = "saved_BGM";
    public const string EffectKey = "saved_Effect";
    public const string VibrationKey = "saved_Vibe";
    public const string AlarmKey = "saved_Alarm";

    public bool bSoundBGM { get; set; }
    public bool bSoundEffect { get; set; }
    public bool bVibrate { get; set; }
    public bool bAlarm { get; set; }

    /// <summary>A switch is on unless it was stored as off.</summary>
    public void Restore(KeyValueStore store)
    {
        bSoundBGM = IsOn(MusicKey);
        bSoundEffect = IsOn(EffectKey);
        bVibrate = IsOn(VibrationKey);
        bAlarm = IsOn(AlarmKey);

        bool IsOn(string key) => !bool.TryParse(store.GetString(key), out var on) || on;
    }
}
