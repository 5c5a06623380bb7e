/*
 * Ties a zone's OnZoneStartMoving event to the warning sound, from Setup until Dispose.
 */
using Zeltor.Match.View;

namespace Zeltor.Client;

/// <summary>Sounds the warning when the safe zone starts to shrink.</summary>
public sealed class BRZoneManagerAudioHandler : IDisposable
{
    private BRZoneManagerClient? _zone;

    public void Setup(BRZoneManagerClient zone)
    {
        _zone = zone;
        _zone.OnZoneStartMoving += BrZoneManagerClient_OnZoneStartMoving;
    }

    /// <summary>
    /// Without an earlier Setup the zone is null, and this does nothing.
    /// </summary>
    public void Dispose() => _zone?.OnZoneStartMoving -= BrZoneManagerClient_OnZoneStartMoving;

    private static void BrZoneManagerClient_OnZoneStartMoving() =>
        SoundManager.Instance.Play(SoundType.SFX.BrZoneStartMoving);
}
