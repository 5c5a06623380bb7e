/*
 * Recentres and resizes each registered area's trigger box over its player's bodies, on a fixed
 * step and once per interval. A bot's box follows from its body bounds alone, a human's from the
 * zoom rule, fed with the aspect and border its client reported. Zoom progress lives in the area's
 * TargetZoom and box height, so each pass continues from the last.
 */
namespace Zeltor.Match.Core;

/// <summary>
/// Keeps each player's area of interest around its bodies, and a human's a margin wider than its view.
/// </summary>
public sealed class ManagerAOI : Component
{
    private const float DefaultAspect = 1.33f;
    private const float OffsetNpc = 50f;
    private const float OffsetRealPlayers = 20f;
    private const float NpcMinVisibleSize = 100f;
    private const float UpdateInterval = 0.3f;

    [Inject] private readonly GameCameraSettings _cameraSettings = null!;

    private readonly List<PlayerAOI> _areas = [];
    private float _lastUpdateTime;

    public void AddAOI(PlayerAOI playerAOI)
    {
        // The zoom rule rejects wanted half-heights below StartZoom, so a target left at 0 would
        // stay there while the bodies are small.
        playerAOI.TargetZoom = _cameraSettings.StartZoom;
        _areas.Add(playerAOI);
    }

    public void RemoveAOI(PlayerDisconnectedSignal signal) =>
        _areas.RemoveAll(area => area.ZeltorPlayer == signal.Player);

    protected override void OnFixedUpdate()
    {
        if (Clock.Time - _lastUpdateTime <= UpdateInterval)
        {
            return;
        }

        _lastUpdateTime = Clock.Time;
        foreach (var area in _areas)
        {
            UpdateVisibleArea(area);
        }
    }

    private static Vector2 NpcSize(BodyBounds bounds)
    {
        var span = bounds.Height > bounds.Width ? bounds.Height : bounds.Width / DefaultAspect;
        // Bounds 20 wide and 10 high give a span of about 15, or 65 with the offset; the minimum
        // makes the box 100 by about 75.
        var width = MathF.Max(span + OffsetNpc, NpcMinVisibleSize);
        return new Vector2(width, width / DefaultAspect);
    }

    private void UpdateVisibleArea(PlayerAOI area)
    {
        var player = area.ZeltorPlayer;
        if (player.PlayerBodyBoundsCalculator?.GetBounds() is not { IsEncapsulated: true } bounds)
        {
            // Without bodies the area keeps its last place and size.
            return;
        }

        if (player.IsNpc)
        {
            area.UpdateArea(bounds.Center, NpcSize(bounds));
        }
        else if (player.PlayerData.IsCameraParametersInstalled)
        {
            area.UpdateArea(bounds.Center, ViewSize(area, bounds));
        }
    }

    private Vector2 ViewSize(PlayerAOI area, BodyBounds bounds)
    {
        var (bodies, data) = (area.ZeltorPlayer.PlayerBodyContainer.Bodies, area.ZeltorPlayer.PlayerData);
        var targetZoom = area.TargetZoom;

        // The client says what shape its view has; a forged shape would let it see over the whole arena.
        var aspect = _cameraSettings.ClampReportedAspect(data.CameraAspectRatio);
        var border = _cameraSettings.ClampReportedBorder(data.BorderInUnits);
        VisibleAreaMath.UpdateData(bodies, _cameraSettings.AdditiveZoom, out var boundsZoom);
        // The box's current half-height is the starting point. At the default speeds a pass covers
        // 30% of the gap when widening and 3% when narrowing: from 20 towards 40 it reaches 26.
        var halfHeight = VisibleAreaMath.GetLerpedZoom(
            boundsZoom,
            area.BoxCollider.Size.Y * 0.5f,
            aspect,
            border + OffsetRealPlayers,
            ref targetZoom,
            bounds,
            _cameraSettings,
            UpdateInterval);
        area.TargetZoom = targetZoom;
        return new Vector2(aspect, 1f) * (2f * halfHeight);
    }
}
