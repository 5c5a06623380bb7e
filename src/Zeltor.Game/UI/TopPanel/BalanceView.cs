using Zeltor.UI.Settings;

namespace Zeltor.UI;

/// <summary>One balance of the top panel, always what the account holds, even before the practice.</summary>
public sealed class BalanceView : Component
{
    [Inject] private readonly AccountInfoViewSettings _settings = null!;
    private int _shown;

    public required UINumberAnimationRichText CountUp { get; init; }

    public void Set(int balance)
    {
        // A count that went on would end on a balance that is no longer true.
        CountUp.StopAllRoutines();
        _shown = balance;
        CountUp.AnimationTextField.Text = NumberFormatter.Format(balance);
    }

    public void CountTo(int balance)
    {
        CountUp.StopAllRoutines();
        CountUp.SetOnCompleteCallback(() => _shown = balance);
        CountUp.StartAnimation(_shown, balance, _settings.BalanceAnimationTime);
    }
}
