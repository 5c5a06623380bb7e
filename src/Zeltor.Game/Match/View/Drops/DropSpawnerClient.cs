using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>Shows the area in which a supply drop will fall, and shrinks it onto the landing point.</summary>
public sealed class DropSpawnerClient(DropClientAsset asset, GameEngine engine) : IDisposable
{
    private readonly List<Node> _areas = [];

    /// <summary>Gives the area's centre, the seconds for which it stands, and its radius.</summary>
    public event Action<Vector2, float, float>? OnNeedSpawnDropMarker;

    public void Prepare()
    {
        Dispose();
        GameCallbacksClient.OnDropAlertEvent += ShowArea;
    }

    public void Dispose() => GameCallbacksClient.OnDropAlertEvent -= ShowArea;

    public void RemoveAllZone()
    {
        _areas.ForEach(area => area.Destroy());
        _areas.Clear();
    }

    private void ShowArea(Vector2 center, float seconds, float radius, Vector2 landing, float shrinkSeconds)
    {
        OnNeedSpawnDropMarker?.Invoke(center, seconds, radius);
        var area = engine.Spawn(asset.SpawnArea, position: center);
        area.LocalScale = new Vector2(radius * DropClientAsset.SpawnAreaQuadSizeMultiplayer);
        _areas.Add(area);
        area.Sequence()
            .AppendInterval(seconds)
            .Append(area.TweenScale(0f, shrinkSeconds))
            .Join(area.TweenMove(landing, shrinkSeconds))
            .OnComplete(() => Land(area));
    }

    private void Land(Node area)
    {
        SoundManager.Instance.PlayOnNewTransform(SoundType.SFX.DropSpawn, area);
        _areas.Remove(area);
        area.Destroy();
    }
}
