/*
 * Fetches the points for each final place in one event type and answers lookups from the table
 * held in memory, which is empty until a load has been mapped.
 */
using Zeltor.Meta;
using Zeltor.Meta.Web;

namespace Zeltor.GameEvents;

/// <summary>The host's table of event points by final place.</summary>
public sealed class GameEventsPointsSystemServer(MetaServerSettings settings, HttpRequestFactory http)
{
    private RankTable<int> _gloryPointsByPlaceMap = new([]);

    public void LoadGloryPointsMap(GameEventType type, Action<bool>? loadCallback) => http.Get<Dictionary<int, int>>(
        settings.GetGameEventsGloryPointsMapUri.SetQuery(("eventId", type.GetValue())),
        response => response.Deliver(MapGloryPoints, loadCallback));

    /// <summary>
    /// Swaps in a whole new table, so no place from an earlier event type lingers.
    /// </summary>
    public void MapGloryPoints(Dictionary<int, int> map) => _gloryPointsByPlaceMap = new(map);

    public int GetGloryPointsByPlace(int place) => _gloryPointsByPlaceMap[place];
}
