using System.Diagnostics.CodeAnalysis;

namespace Zeltor.Tutorial;

/// <summary>
/// The overlay that a screen with a walkthrough carries over its content: it dims the screen, swallows presses, lets
/// the controls that a chapter lifts stay pressable, shows the guide at either edge and turns a click anywhere into a
/// continue. Any of its parts may be missing; what would use a missing part does nothing.
/// </summary>
public abstract class MetaTutorialView : BaseTutorialView
{
    private readonly List<Node> _focus = [];
    private readonly List<Func<Rect?>> _arenaFocus = [];

    public event Action? OnContinueScreenButtonClicked;

    public GuideTutorialTipView? RightSideGuideTutorialTipView { get; set; }

    public GuideTutorialTipView? LeftSideGuideTutorialTipView { get; set; }

    public MetaTutorialContinueFaderView? MetaTutorialContinueFaderView { get; set; }

    public TutorialFaderView? TutorialFaderView { get; set; }

    /// <summary>What the step in play is about: controls and texts that the guide and invitation keep off.</summary>
    public IReadOnlyList<Node> Focus => _focus;

    /// <summary>
    /// What the step in play is about in the arena, which the guide keeps off too: each a box in the world, while it
    /// is there.
    /// </summary>
    public IReadOnlyList<Func<Rect?>> ArenaFocus => _arenaFocus;

    /// <summary>
    /// The player's own cell in the arena, while the overlay's screen shows one: the guide keeps off it as off the
    /// player's own parts of a menu screen, whatever the step, and it outlasts the step's focus.
    /// </summary>
    public Func<Rect?>? ArenaOwn { get; set; }

    /// <summary>
    /// Adds to the list the boxes in the world of the other cells in the arena that the guide keeps off as it does
    /// the focus, whatever the step, as they come and go and wherever they swim: in the practice, every other cell is
    /// one that a lesson has brought.
    /// </summary>
    public Action<List<Rect>>? ArenaOthers { get; set; }

    public bool GetSideTutorialTipView(SideTip side, [NotNullWhen(true)] out GuideTutorialTipView? tip)
    {
        tip = side == SideTip.Left ? LeftSideGuideTutorialTipView : RightSideGuideTutorialTipView;
        return tip is not null;
    }

    public void SetTipText(SideTip side, string text)
    {
        if (GetSideTutorialTipView(side, out var tip))
        {
            tip.SetText(text);
        }
    }

    public void ShowSideTip(SideTip side, string text, Action? completeCallback)
    {
        if (GetSideTutorialTipView(side, out var tip))
        {
            tip.ShowTip(text, completeCallback);
        }
    }

    public void ChangeSideTip(SideTip side, Action? hideCompleteCallback, Action? changeCompleteCallback)
    {
        if (GetSideTutorialTipView(side, out var tip))
        {
            tip.ChangeTip(hideCompleteCallback, changeCompleteCallback);
        }
    }

    public void SetOnChangeCompleteCallback(SideTip side, Action? changeCompleteCallback)
    {
        if (GetSideTutorialTipView(side, out var tip))
        {
            tip.SetOnChangeCompleteCallback(changeCompleteCallback);
        }
    }

    public void HideSideTip(SideTip side, Action? completeCallback)
    {
        if (GetSideTutorialTipView(side, out var tip))
        {
            tip.HideTip(completeCallback);
        }
    }

    public void HideImmediatelySideTip(SideTip side, Action? completeCallback)
    {
        if (GetSideTutorialTipView(side, out var tip))
        {
            tip.HideImmediatelyTip(completeCallback);
        }
    }

    public void SetActiveSideTip(SideTip side, bool isActive)
    {
        if (GetSideTutorialTipView(side, out var tip))
        {
            tip.Node.IsActive = isActive;
        }
    }

    public void ShowContinueFaderViewWithDelay(Action? callback) =>
        MetaTutorialContinueFaderView?.ShowWithDelay(callback);

    public void ShowContinueFaderView(Action? callback) => MetaTutorialContinueFaderView?.Show(callback);

    public void HideContinueFaderView(Action? callback) => MetaTutorialContinueFaderView?.Hide(callback);

    public void SetActiveMainUiBlocking(bool isActive) => TutorialFaderView?.SetActiveMainUiBlocking(isActive);

    public void SetActiveFullScreenFader(bool isActive) => TutorialFaderView?.SetActiveFader(isActive);

    public void SetActiveContinueScreenButton(bool isActive) => TutorialFaderView?.SetActiveFullScreenButton(isActive);

    /// <summary>Names what the step is about; parts that the screen does not have are left out.</summary>
    public void SetFocus(params ReadOnlySpan<Node?> parts)
    {
        _focus.Clear();
        foreach (var part in parts)
        {
            if (part is not null)
            {
                _focus.Add(part);
            }
        }
    }

    /// <summary>Names what the step is about in the arena, each found anew every frame as it moves.</summary>
    public void SetArenaFocus(params ReadOnlySpan<Func<Rect?>> parts)
    {
        _arenaFocus.Clear();
        _arenaFocus.AddRange(parts);
    }

    public void ClearFocus()
    {
        _focus.Clear();
        _arenaFocus.Clear();
    }

    /// <summary>
    /// Where a part of the focus stands now, or none while it is off screen: the part itself, unless the screen
    /// shows it in a place that moves, such as a row of a recycled list.
    /// </summary>
    public virtual Node? Locate(Node part) => part;

    /// <summary>
    /// Takes down what the guide and the continue layer show, at once and without running their callbacks, and
    /// lifts the shade, the blocker and the continue button: how a chapter stopped early leaves its overlay.
    /// </summary>
    public void ResetGuidance()
    {
        RightSideGuideTutorialTipView?.ResetTip();
        LeftSideGuideTutorialTipView?.ResetTip();
        MetaTutorialContinueFaderView?.SetActive(false);
        SetActiveMainUiBlocking(false);
        SetActiveFullScreenFader(false);
        SetActiveContinueScreenButton(false);
        ClearFocus();
    }

    protected override void OnEnable()
    {
        if (TutorialFaderView is not null)
        {
            TutorialFaderView.OnFullScreenButtonClicked += FullScreenButtonClicked;
        }
    }

    protected override void OnDisable()
    {
        if (TutorialFaderView is not null)
        {
            TutorialFaderView.OnFullScreenButtonClicked -= FullScreenButtonClicked;
        }
    }

    private void FullScreenButtonClicked() => OnContinueScreenButtonClicked?.Invoke();
}
