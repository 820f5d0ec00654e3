using EightSeats.Framework;

namespace EightSeats.Screens;

/// <summary>The lobby's way into a private room, open to players of every level.</summary>
public sealed class PrivateRoomPanel : LobbyPanel
{
    protected internal override SceneObject Build() => new RoomDoor().Build(Close);
}
