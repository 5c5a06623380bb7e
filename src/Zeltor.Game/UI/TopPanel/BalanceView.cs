using Zeltor.Tutorial;
using Zeltor.UI.Settings;

namespace Zeltor.UI;

/// <summary>One balance of the top panel. It reads 0 until the first tutorial is complete.</summary>
public sealed class BalanceView : Component
{
    [Inject] private readonly AccountInfoViewSettings _settings = null!;
    [Inject] private readonly ITutorialManager _tutorialManager = null!;
    private int _shown;

    public required UINumberAnimationRichText CountUp { get; init; }

    private bool IsRevealed => _tutorialManager.IsTutorialComplete(TutorialType.CoreMechanic);

    public void Set(int balance)
    {
        // A count that went on would end on a balance that is no longer true.
        CountUp.StopAllRoutines();
        _shown = balance;
        CountUp.AnimationTextField.Text = NumberFormatter.Format(IsRevealed ? balance : 0);
    }

    public void CountTo(int balance)
    {
        if (IsRevealed)
        {
            CountUp.StopAllRoutines();
            CountUp.SetOnCompleteCallback(() => _shown = balance);
            CountUp.StartAnimation(_shown, balance, _settings.BalanceAnimationTime);
        }
    }
}
