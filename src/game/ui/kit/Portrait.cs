using EightSeats.Core;

namespace EightSeats.Ui;

/// <summary>
/// A player's round picture, with a level frame, a flag and a ring where they are given. It starts as a free seat.
/// The frame reaches 15 % beyond each side. Set <see cref="SceneObject.Grey"/> for someone who is out.
/// </summary>
public sealed class Portrait : SceneObject
{
    private const string FreeSeat = "avatars/empty";

    private static readonly string[] Avatars =
        [.. Enumerable.Range(0, GameManager.MAX_AVATARS).Select(index => $"avatars/{index:00}")];

    private static readonly string[] Frames =
        [.. Enumerable.Range(0, GameManager.MAX_USER_LEVELS).Select(level => $"frames/level#{level}")];

    private static readonly IReadOnlyDictionary<int, string> Rings =
        new[] { 201, 202, 203, 204, 205, 206, 241, 242, 243 }.ToDictionary(id => id, id => $"frames/ring#{id}");

    private readonly Image face;
    private readonly Image frame;
    private readonly Image flag;
    private readonly Image ring;

    public Portrait(float side = 200)
    {
        Size = new Vector2(side);
        face = Add(Sprite(FreeSeat).Sized(side));
        frame = Add(Sprite().Sized(side * 1.3f));
        flag = Add(Sprite().Sized(side * 0.42f).At(side * 0.42f, side * -0.3f));
        ring = Add(Sprite().Sized(side * 0.44f).At(side * -0.43f, side * -0.28f));
    }

    /// <summary>Null, or a number that is no avatar's, shows a free seat.</summary>
    public int? Avatar
    {
        get;
        set => (field, face.Sprite) = (value, AvatarPicture(value));
    }

    /// <summary>Null, or a number that is no level, shows no frame.</summary>
    public int? Level
    {
        get;
        set => (field, frame.Sprite) = (value, FramePicture(value));
    }

    /// <summary>A number of <see cref="FlagSprite"/>; null shows nothing.</summary>
    public int? Flag
    {
        get;
        set => (field, flag.Sprite) = (value, value is { } number ? FlagSprite.Of(number) : null);
    }

    /// <summary>The item id of the ring that the player wears; any other number shows nothing.</summary>
    public int Ring
    {
        get;
        set => (field, ring.Sprite) = (value, RingPicture(value));
    }

    public static string AvatarPicture(int? avatar) => Avatars.ElementAtOrDefault(avatar ?? -1) ?? FreeSeat;

    public static string? FramePicture(int? level) => Frames.ElementAtOrDefault(level ?? -1);

    public static string? RingPicture(int id) => Rings.GetValueOrDefault(id);

    /// <summary>Frees the seat.</summary>
    public void Clear() => (Avatar, Level, Flag, Ring) = (null, null, null, 0);
}
