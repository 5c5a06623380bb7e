using Zeltor.Match.Battle;
using Zeltor.Match.Core;

namespace Zeltor.Tutorial;

/// <summary>
/// The first words of the first match: the guide speaks of the danger zone, and an arrow stands on its edge just
/// outside the corner where the newcomer starts. The leaderboard waits for its own chapter.
/// </summary>
public sealed class DangerZoneChapter : BattleRoyaleTutorialChapter
{
    public const string Tag = nameof(DangerZoneChapter);

    private GameEngine? _engine;
    private LevelSettings? _levelSettings;
    private TutorialSettings? _tutorialSettings;
    private BRZoneSettings? _zoneSettings;
    private Node? _dangerZoneArrow;

    [Inject]
    public void Constuct(
        GameEngine engine,
        LevelSettings levelSettings,
        TutorialSettings tutorialSettings,
        BRZoneSettingsSelector zoneSettingsSelector) =>
        (_engine, _levelSettings, _tutorialSettings, _zoneSettings) =
        (engine, levelSettings, tutorialSettings, zoneSettingsSelector.GetBRZoneSettings());

    public override void StartChapter()
    {
        View.ShowSideTip(SideTip.Left, HintText, completeCallback: null);
        if (_engine is { } engine && _levelSettings is { } level && _tutorialSettings is { } settings
            && _zoneSettings is { } zone)
        {
            var arrow = engine.Spawn(settings.TutorialWorldSpacePointer, position: ArrowPosition(level, zone));
            _dangerZoneArrow = Spawned(arrow.Node);
            KeepGuideOffOwnCell(() => ArenaBox.Drawn(arrow.Node));
        }
        else
        {
            KeepGuideOffOwnCell();
        }

        View.SetActiveLeaderBoard(false);
        StartDelay(ChangeTipAndComplete);
        LogChapterEvent(22);
    }

    public override void StopChapter()
    {
        base.StopChapter();
        if (_dangerZoneArrow is { IsDestroyed: false } arrow)
        {
            arrow.Destroy();
        }

        _dangerZoneArrow = null;
    }

    public override void Dispose()
    {
        (_engine, _levelSettings, _tutorialSettings, _zoneSettings) = (null, null, null, null);
        base.Dispose();
    }

    /// <summary>Where the arrow stands: just outside the level's upper left corner, on the zone's first edge.</summary>
    private static Vector2 ArrowPosition(LevelSettings level, BRZoneSettings zone) =>
        level.GetCornerPosition(-zone.InitialOffset / 2f);

    /// <summary>What the template made, of which the arrow is a part: the node just below the scene's root.</summary>
    private static Node Spawned(Node part)
    {
        var node = part;
        while (node.Parent is { Parent: not null } parent)
        {
            node = parent;
        }

        return node;
    }
}
