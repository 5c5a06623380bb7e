namespace Zeltor.Tutorial;

/// <summary>
/// The booster shop's overlay: it tells the walkthrough of a booster bought and of the shop left, and lights the
/// offers while the guide speaks of them.
/// </summary>
public sealed class BoostersTutorialView : MetaTutorialView
{
    public event Action? OnBoosterButtonClicked;

    public event Action? OnLeaveScreen;

    public IReadOnlyList<TutorialShining> BoostersShining { get; init; } = [];

    public bool IsShining => BoostersShining.Count > 0 && BoostersShining[0].IsPlaying;

    public void InvokeOnBoosterButtonClicked() => OnBoosterButtonClicked?.Invoke();

    public void InvokeCloseScreen() => OnLeaveScreen?.Invoke();

    /// <summary>The way on into the match, which the tip names.</summary>
    public Node? Play { get; init; }

    /// <summary>The offers, each where its shine stands over it.</summary>
    public Node?[] Offers() => [.. BoostersShining.Select(shining => shining.Node)];

    public void SetActiveAllBoostersShining(bool isActive)
    {
        foreach (var shining in BoostersShining)
        {
            shining.SetActive(isActive);
        }
    }

    protected override void OnWake() => SetActiveAllBoostersShining(false);

    // The shop is pooled and reports its state at each show, so what a step left from before is cleared here.
    protected override void OnEnable()
    {
        base.OnEnable();
        SetActiveAllBoostersShining(false);
        ResetGuidance();
    }
}
