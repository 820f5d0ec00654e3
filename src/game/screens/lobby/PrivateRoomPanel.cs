using EightSeats.Framework;

namespace EightSeats.Screens;

/// <summary>The lobby's way into a private room, open to players of every level.</summary>
public sealed class PrivateRoomPanel : LobbyPanel
{
    public override PanelKind Kind => PanelKind.PrivateRoom;

    protected internal override SceneObject Build() => new RoomDoor().Build(Close);
}
