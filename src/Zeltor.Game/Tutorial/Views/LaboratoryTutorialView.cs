namespace Zeltor.Tutorial;

/// <summary>The laboratory's overlay. The screen tells it of each press and of each upgrade's end before acting.</summary>
public sealed class LaboratoryTutorialView : MetaTutorialView
{
    public event Action? OnUpgradeButtonClicked;

    public event Action<string?>? OnCellClicked;

    /// <summary>The roulette has landed, or stopped without landing.</summary>
    public event Action? OnUpgradeCompleted;

    public void CallOnUpgradeButtonClicked() => OnUpgradeButtonClicked?.Invoke();

    public void CallOnCellClicked(string? abilityId) => OnCellClicked?.Invoke(abilityId);

    public void CallOnUpgradeCompleted() => OnUpgradeCompleted?.Invoke();
}
