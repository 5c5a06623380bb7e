namespace Zeltor.UI;

/// <summary>The opening of one kind of chest. Its clip calls these at its marked moments.</summary>
public sealed class LootBoxRewardAnimation : Component
{
    public event Action? OnTimeToShowRewards;

    public event Action? OnTimeToShowHeader;

    public event Action? OnTimeToPlayMainSound;

    public void TriggerTimeToShowRewardsEvent() => OnTimeToShowRewards?.Invoke();

    public void TriggerTimeToShowHeaderEvent() => OnTimeToShowHeader?.Invoke();

    public void PlayMainSound() => OnTimeToPlayMainSound?.Invoke();
}
