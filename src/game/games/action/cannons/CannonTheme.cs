namespace EightSeats.Games.Arcade;

/// <summary>A place to shoot in. Its name is that of its backdrop and creatures, and the pose of its cannon and balls.</summary>
/// <param name="Flaps">Its creatures are drawn with their wings up and down.</param>
internal sealed record CannonTheme(string Name, string ShotSound, string HitSound, bool Flaps = false)
{
    public static CannonTheme Meadow { get; } = new("meadow", "MP3_ag_cannon_shot_01", "MP3_glass_break_04", Flaps: true);
    public static CannonTheme Desert { get; } = new("desert", "MP3_ag_cannon_shot_01", "cn2_die");
    public static CannonTheme Candy { get; } = new("candy", "MP3_ag_cannon_shot_01", "MP3_glass_break_04");
    public static CannonTheme Aqua { get; } = new("aqua", "cn2_arrow", "cn2_die");

    public string Backdrop => $"cannons/{Name}";

    public static CannonTheme OfStage(int stage) => stage switch
    {
        < 2 => Desert,
        < 4 => Candy,
        _ => Aqua,
    };
}
