using System.Globalization;
using Zeltor.Match.Core;
using Zeltor.Match.View;

namespace Zeltor.Tutorial;

/// <summary>
/// A step of the first battle-royale match, on the match screen's overlay. Its hints stay up for a few real
/// seconds, and a chapter that is stopped before then takes its wait with it.
/// </summary>
public abstract class BattleRoyaleTutorialChapter : TutorialChapter<BRInGameTutorialView>
{
    /// <summary>Real seconds for which the hint stays up.</summary>
    public float Delay
    {
        get;
        init => field = value > 0f
            ? value
            : throw new InvalidOperationException(
                $"{GetType().Name}: delay must be above 0, or its hint is never read, but is "
                + $"{value.ToString("0.###", CultureInfo.InvariantCulture)}.");
    } = 5f;

    private PlayersContainer? _players;

    /// <summary>The wait that is under way, if any.</summary>
    protected Routine? CachedTimer { get; private set; }

    /// <summary>Whether the chapter has run its course, rather than being stopped before.</summary>
    protected bool IsDone { get; private set; }

    protected BRInGameTutorialView View =>
        TutorialView ?? throw new InvalidOperationException($"{GetType().Name} plays only on the match screen.");

    [Inject]
    public void ConstructPlayers(PlayersContainer players) => _players = players;

    public override void SetupCurrentTutorialView(BaseTutorialView? view)
    {
        IsDone = false;
        base.SetupCurrentTutorialView(view);
    }

    /// <summary>A chapter stopped before its time leaves the overlay as the match began.</summary>
    public override void StopChapter()
    {
        if (!IsDone)
        {
            TutorialView?.ResetHints();
        }
    }

    public override void Dispose()
    {
        CachedTimer?.Stop();
        CachedTimer = null;
        _players = null;
        base.Dispose();
    }

    /// <summary>How many of the match's hints in the arena the guide keeps off at once, the first to show first.</summary>
    private const int ArenaHints = 4;

    /// <summary>
    /// Keeps the guide, while it speaks, off the newcomer's own cell and name, wherever it swims, off the stick that it
    /// steers with, and off the match's own hints while they show, on the screen and in the arena, and off whatever
    /// else of the arena the step speaks of.
    /// </summary>
    protected void KeepGuideOffOwnCell(params Func<Rect?>[] alsoInTheArena)
    {
        View.SetFocus([.. View.MatchHints, View.StickPlace]);
        if (_players?.GetLocalPlayer() is { } player)
        {
            View.SetArenaFocus(
                [
                    () => player.IsDestroyed ? null : ArenaBox.Named(player.PlayerBodyBoundsCalculator),
                    .. alsoInTheArena,
                    .. Enumerable.Range(0, ArenaHints).Select(HintBox),
                ]);
        }
    }

    private static Func<Rect?> HintBox(int index) => () =>
        UIPickUpTutorialPointer.Shown is var shown && index < shown.Count ? shown[index].Box : null;

    /// <summary>Calls back after <see cref="Delay"/> real seconds, unless the chapter is disposed first.</summary>
    protected void StartDelay(Action callback)
    {
        CachedTimer?.Stop();
        CachedTimer = (CoroutineHandler ?? throw new InvalidOperationException($"{GetType().Name} is not playing."))
            .StartTimerRealtime(Delay, () =>
            {
                CachedTimer = null;
                callback();
            });
    }

    protected void Finish()
    {
        IsDone = true;
        CompleteChapter();
    }

    /// <summary>Completes in the middle of the guide's change, so that the next chapter's words show after it.</summary>
    protected void ChangeTipAndComplete() => View.ChangeSideTip(SideTip.Left, Finish, changeCompleteCallback: null);
}
