namespace Zeltor.Net;

/// <summary>The size of the area that the safe zone's first circle covers.</summary>
public sealed class OnServerInitializedBRZoneManager() : GlobalEvent<OnServerInitializedBRZoneManager>(Meta)
{
    public static readonly EventLayout Meta = new(7, EventSender.Host);

    private static readonly VectorProperty _zoneSize =
        Meta.Vector(nameof(ZoneSize), new FloatRange(-1024, 1024, bits: 13, pack: 2), sendsDepth: true);

    public Vector2 ZoneSize { get => Get(_zoneSize); set => Set(_zoneSize, value); }
}
