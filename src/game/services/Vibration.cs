using EightSeats.Core;

namespace EightSeats.Services;

/// <summary>A desk does not vibrate, so the picture shivers instead.</summary>
public sealed class Vibration : Script
{
    private const float ReachPixels = 6;
    private const float SwingsPerSecond = 14;

    private int stepsLeft;

    public bool IsVibrating => stepsLeft > 0;

    /// <summary>Does nothing while the player's switch is off. A new call takes the place of one that is still running.</summary>
    public void Vibrate(long milliseconds)
    {
        if (GameManager.infoSetting.bVibrate)
            stepsLeft = GameClock.StepsIn(milliseconds / 1000f);
    }

    protected override void Update()
    {
        var swing = IsVibrating ? MathF.Sin(Time.Now * SwingsPerSecond * MathF.Tau) : 0;
        App.Scenes.Jolt = new Vector2(swing * ReachPixels, 0);
        stepsLeft = Math.Max(0, stepsLeft - 1);
    }
}
