using EightSeats.Protocol;

namespace EightSeats.Backend.Links;

/// <summary>Serves one link. Its calls never overlap, and none follows <see cref="OnClosed"/>.</summary>
internal interface ILinkHandler
{
    void OnPacket(CStrPacket packet);

    void OnClosed();
}
