/*
 * Spawns markers under its own node and holds them in one list, which SafeZoneMarker reads to keep
 * clear of them. OnUpdate gathers frame time and, once a second has built up, lowers or removes
 * each marker. RemoveAllMarkers empties the list at once.
 */
namespace Zeltor.Match.View;

/// <summary>Keeps a marker for each announced drop, and counts them all down once a second.</summary>
public sealed class SpawnItemMarker : Component
{
    private const float UpdateTime = 1f;

    private readonly List<ItemMarker> _markers = [];
    private float _updateTimer;

    public required Template<ItemMarker> ItemMarkerPrefab { get; init; }

    /// <summary>The markers of the drops still to come.</summary>
    public IReadOnlyList<ItemMarker> Markers => _markers;

    public void CreateItemMarker(Vector2 position, float time, float zoneRadius)
    {
        var marker = Engine.Spawn(ItemMarkerPrefab, Node);
        marker.ItemMarkerInitialize(position, time, zoneRadius);
        _markers.Add(marker);
    }

    public void RemoveAllMarkers()
    {
        _markers.ForEach(marker => marker.DestroySelf());
        _markers.Clear();
    }

    protected override void OnUpdate()
    {
        // Held at zero while the list is empty, so the first marker gets a whole second before its
        // first tick.
        _updateTimer = _markers.Count > 0 ? _updateTimer + Clock.DeltaTime : 0f;
        if (_updateTimer < UpdateTime)
        {
            return;
        }

        // Runs backwards so that RemoveAt does not shift markers still to be visited.
        for (var i = _markers.Count - 1; i >= 0; i--)
        {
            if (_markers[i].SpawnTime > UpdateTime)
            {
                // Subtracts the time really gathered, not a flat second: with ticks of 1.02, a
                // marker at 3 goes to 1.98, then 0.96, and is removed on the third tick.
                _markers[i].DecreaseSpawnTime(_updateTimer);
            }
            else
            {
                _markers[i].DestroySelf();
                _markers.RemoveAt(i);
            }
        }

        _updateTimer = 0f;
    }
}
