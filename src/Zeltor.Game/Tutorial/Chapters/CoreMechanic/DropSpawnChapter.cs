namespace Zeltor.Tutorial;

/// <summary>
/// Announces a supply drop beside the player with a marker and a ring, which shrinks away when the drop lands. The
/// guide keeps off the ring, and then off the drop, which the next lesson goes on to speak of.
/// </summary>
public sealed class DropSpawnChapter : CoreMechanicTutorialChapter
{
    public new const string Tag = "DropSpawnChapter";

    /// <summary>The drop zone's template is this many times smaller than the zone it shows.</summary>
    public const float SpawnAreaQuadSizeMultiplayer = 5.0f;

    public const float ZoneDisappearTime = 2.5f;

    private Routine? _zoneRoutine;
    private Node? _zone;

    public float SpawnDistance { get; init; }

    /// <summary>Game seconds before the drop lands.</summary>
    public float Time { get; init; }

    /// <summary>The drop zone's radius.</summary>
    public float Radius { get; init; }

    public override void StartChapter()
    {
        View.SetTipText(Side, HintText);
        var position = SpawnPositionBeside(SpawnDistance);
        View.SpawnItemMarker.CreateItemMarker(position, Time, Radius);
        _zone = Engine.Spawn(TutorialSettings.TutorialPrefabSettings.DropZone, position: position);
        _zone.LocalScale = new Vector2(Radius * SpawnAreaQuadSizeMultiplayer);
        View.SetArenaFocus(Drawn(_zone));
        _zoneRoutine = Routines.StartRoutine(LandDrop(_zone, position));
        LogChapterEvent(8);
    }

    public override void StopChapter()
    {
        base.StopChapter();
        _zoneRoutine?.Stop();
        _zoneRoutine = null;
        if (_zone is { IsDestroyed: false })
        {
            _zone.Destroy();
        }

        _zone = null;
        if (!IsCompleted)
        {
            View.SpawnItemMarker.RemoveAllMarkers();
        }
    }

    private IEnumerator<Wait> LandDrop(Node zone, Vector2 position)
    {
        yield return Wait.Seconds(Time);
        zone.TweenScale(0f, ZoneDisappearTime);
        yield return Wait.Seconds(ZoneDisappearTime);
        if (zone.IsDestroyed)
        {
            yield break;
        }

        var drop = Engine.Spawn(TutorialSettings.TutorialPrefabSettings.TutorialDropEntity, position: position);
        View.SetArenaFocus(Drawn(drop.Node));
        if (SoundManager.HasInstance)
        {
            SoundManager.Instance.PlayOnNewTransform(SoundType.SFX.DropSpawn, zone);
        }

        zone.Destroy();
        _zone = null;
        _zoneRoutine = null;
        ChangeTipAndComplete();
    }
}
