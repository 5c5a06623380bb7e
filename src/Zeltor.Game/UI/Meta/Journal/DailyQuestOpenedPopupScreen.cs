namespace Zeltor.UI;

/// <summary>Announces that daily quests have opened for the account.</summary>
public sealed class DailyQuestOpenedPopupScreen : UIScreen
{
    public event Action? OnCloseButtonClicked;

    public required Button CloseButton { get; init; }

    /// <summary>Called by the popup's clip.</summary>
    public static void PlaySound() => SoundManager.Instance.Play(SoundType.SFX.GetDailyQuestReward);

    protected override void OnWake()
    {
        base.OnWake();
        CloseButton.Clicked += () => OnCloseButtonClicked?.Invoke();
    }
}
