using Zeltor.Match.View;

namespace Zeltor.Tutorial;

/// <summary>
/// The match screen's overlay for the first match. It never dims or blocks: the match goes on under its hints.
/// Whatever its chapters have put up comes down when the screen hides.
/// </summary>
public sealed class BRInGameTutorialView : MetaTutorialView
{
    [Inject(Optional = true)] private readonly MainCanvas? _canvas = null;
    [Inject(Optional = true)] private readonly JoystickHandler? _joysticks = null;

    /// <summary>Raised when the match screen hides, which ends whatever still waits to show a hint on it.</summary>
    public event Action? OnHidden;

    /// <summary>
    /// Stands in a step's focus for the stick that the player steers with. The stick lies beside the match's screen
    /// and comes a moment after the match does, so it is looked for each time the guidance is placed.
    /// </summary>
    public Node? StickPlace => _canvas?.JoystickContainerTransform;

    /// <summary>Points at the zone's timer.</summary>
    public required Node SafeZoneReductionTutorialAnimation { get; init; }

    /// <summary>Points at the split button.</summary>
    public required Node SplitTutorialAnimation { get; init; }

    /// <summary>Points at the score just earned.</summary>
    public required Node ScoreRewardTutorialAnimation { get; init; }

    /// <summary>The hints that the match itself puts up, such as the one under a first effect's pictogram.</summary>
    public required IReadOnlyList<Node> MatchHints { get; init; }

    /// <summary>Over the leaderboard, which the first words of the match keep out of sight.</summary>
    public required OpacityGroup LeaderBoardCanvasGroup { get; init; }

    /// <summary>A hidden leaderboard catches no pointer either, so that it leaves no blind spot in the arena.</summary>
    public void SetActiveLeaderBoard(bool isActive) =>
        UIUtility.SetActiveCanvasGroup(LeaderBoardCanvasGroup, isActive, isBlockRaycasts: isActive);

    /// <summary>Takes every hint down at once, for chapters stopped before their time.</summary>
    public void ResetHints()
    {
        ResetGuidance();
        SafeZoneReductionTutorialAnimation.IsActive = false;
        SplitTutorialAnimation.IsActive = false;
        ScoreRewardTutorialAnimation.IsActive = false;
        SetActiveLeaderBoard(true);
    }

    // A fixed stick's own box holds the ring and the keys that its hint lights beside it; a floating one's ring shows
    // only where a press has put it.
    public override Node? Locate(Node part) => part != StickPlace
        ? base.Locate(part)
        : _joysticks?.CurrentJoystick is FixedJoystick stick ? stick.Node : _joysticks?.CurrentJoystick?.Background.Node;

    protected override void OnDisable()
    {
        OnHidden?.Invoke();
        ResetHints();
        base.OnDisable();
    }
}
