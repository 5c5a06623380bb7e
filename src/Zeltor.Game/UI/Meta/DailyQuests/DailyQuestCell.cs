/*
 * Shows one daily quest as a row and reports presses on its buttons through events; it sends no
 * request itself. Setup stores the quest and the two ad permissions, then derives from them which
 * parts are visible. Refresh runs Reset and then Setup with the stored values, which is how a row
 * comes to show a claim made in the meantime. DailyQuestViewSettings has to be assigned before the
 * first Setup, because the emblem looks and tier names come from it.
 */
using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>
/// One quest: its tier's emblem, what to do, how far it has come, what it pays, and the one thing to do next: play,
/// claim, or watch an ad for another quest.
/// </summary>
public sealed class DailyQuestCell : Component
{
    private bool _canRenewByAds;
    private bool _canReplaceByAds;

    public event Action<DailyQuest>? OnBattleButtonClick;

    /// <summary>
    /// The row goes along with the quest, so that the receiver can start the reward flight from its
    /// rects and refresh it after the claim.
    /// </summary>
    public event Action<DailyQuest, DailyQuestCell>? OnGetRewardButtonClick;

    public event Action<DailyQuest>? OnAdsReplaceButtonClick;

    public event Action<DailyQuest>? OnAdsRenewButtonClick;

    public required Image QuestIcon { get; init; }

    public required Image CompletedQuestIcon { get; init; }

    /// <summary>The emblem behind the icon, in the tier's colours.</summary>
    public required Panel QuestTypeImage { get; init; }

    public required Label QuestTypeText { get; init; }

    public required Label QuestNameText { get; init; }

    public required Label QuestDescriptionText { get; init; }

    public required Label QuestProgressText { get; init; }

    public required Node MateriaReward { get; init; }

    public required Label MateriaRewardText { get; init; }

    public required Node XpReward { get; init; }

    public required Label XpRewardText { get; init; }

    public required Node CompletedGroup { get; init; }

    /// <summary>Quiets a row that has been paid.</summary>
    public required OpacityGroup RewardAddedDecor { get; init; }

    public required Node RewardReadyDecor { get; init; }

    public required Node ProgressGroup { get; init; }

    public required Node RewardGroup { get; init; }

    public required Node CompletedLabel { get; init; }

    public required Button BattleButton { get; init; }

    public required Button GetRewardButton { get; init; }

    /// <summary>The reward itself, which claims too.</summary>
    public required Button RewardsBlockButton { get; init; }

    public required Button AdsReplaceButton { get; init; }

    /// <summary>Stands where the swap was, once the day's swap is used, so that the button is not simply gone.</summary>
    public required Node AdsReplaceUsedNote { get; init; }

    public required Button AdsRenewButton { get; init; }

    public required UIProgressBar ProgressBar { get; init; }

    public required DailyQuestCellPulse Animator { get; init; }

    public DailyQuestViewSettings DailyQuestViewSettings { get; set; } = null!;

    public required UIRect MateriaRewardTransform { get; init; }

    public required UIRect XpRewardTransform { get; init; }

    public DailyQuest? DailyQuest { get; private set; }

    /// <summary>
    /// A null quest is logged and hides the row before any field is written, so the quest and flags
    /// of the previous call stay stored.
    /// </summary>
    public void Setup(DailyQuest? quest, bool canRenewByAds, bool canReplaceByAds)
    {
        if (quest is null)
        {
            GameLogger.Error("DailyQuestCell: Attempt setup nullable data");
            Node.IsActive = false;
            return;
        }

        (DailyQuest, _canRenewByAds, _canReplaceByAds) = (quest, canRenewByAds, canReplaceByAds);
        // Both flags are needed. A quest that is completed but not yet paid keeps its own icon,
        // progress and rewards; once paid, these give way to the completed icon and label.
        var isClaimed = quest.IsCompleted && quest.IsRewardAdded;
        CompletedQuestIcon.Node.IsActive = isClaimed;
        QuestIcon.Node.IsActive = !isClaimed;
        var look = isClaimed
            ? DailyQuestViewSettings.CompleteQuestBackgroundIcon
            : DailyQuestViewSettings.GetQuestTypeImage(quest.DailyQuestType);
        QuestTypeImage.Style = look.Face;
        // The name is looked up by tier in either case, so a claimed row still tells its tier
        // although its emblem has the completed look.
        QuestTypeText.Text = DailyQuestViewSettings.GetQuestTypeImage(quest.DailyQuestType).Name;
        QuestIcon.Sprite = quest.Icon;
        ProgressGroup.IsActive = RewardGroup.IsActive = !isClaimed;
        CompletedLabel.IsActive = isClaimed;
        QuestNameText.Text = quest.Name;
        QuestDescriptionText.Text = quest.Description;
        QuestProgressText.Text =
            $"{NumberFormatter.Format(quest.CurrentProgress)}/{NumberFormatter.Format(quest.TargetProgress)}";
        MateriaReward.IsActive = quest.MateriaReward > 0;
        MateriaRewardText.Text = NumberFormatter.Format(quest.MateriaReward);
        XpReward.IsActive = quest.XpReward > 0;
        XpRewardText.Text = NumberFormatter.Format(quest.XpReward);
        BattleButton.Node.IsActive = !quest.IsCompleted && quest.NextScreenType != DailyQuestNextScreenType.None;
        SetActiveRewardButton(quest.IsClaimable);
        RewardReadyDecor.IsActive = quest.IsClaimable;
        CompletedGroup.IsActive = quest.IsCompleted;
        RewardAddedDecor.Alpha = quest.IsRewardAdded ? 0.7f : 1;
        // The bar's maximum is held at 1 or more: progress 0 of target 0 is passed on as 0 of 1,
        // while the progress text still shows the real target.
        ProgressBar.SetValue(quest.CurrentProgress, Math.Max(quest.TargetProgress, 1));
        SetActiveCompleteAnimator(quest.IsClaimable);
        // The three ad parts exclude one another. Renewing needs a claimed quest, while the swap
        // button and its note need an unfinished one and split on canReplaceByAds: true shows the
        // button, false shows the note, and the note only if the quest is actual.
        AdsRenewButton.Node.IsActive = canRenewByAds && isClaimed && quest.IsActual;
        AdsReplaceButton.Node.IsActive = canReplaceByAds && !quest.IsCompleted;
        AdsReplaceUsedNote.IsActive = !canReplaceByAds && !quest.IsCompleted && quest.IsActual;
    }

    public void Reset()
    {
        CompletedGroup.IsActive = false;
        RewardAddedDecor.Alpha = 1;
        BattleButton.Node.IsActive = false;
        SetActiveCompleteAnimator(false);
        SetActiveRewardButton(false);
    }

    public void Refresh()
    {
        Reset();
        Setup(DailyQuest, _canRenewByAds, _canReplaceByAds);
    }

    /// <summary>
    /// The two claim buttons are switched together but in different ways: the separate button
    /// disappears, while the reward block only stops reacting, since it also shows what the quest
    /// pays.
    /// </summary>
    public void SetActiveRewardButton(bool isActive)
    {
        GetRewardButton.Node.IsActive = isActive;
        RewardsBlockButton.IsEnabled = isActive;
    }

    public void SetActiveCompleteAnimator(bool isActive) => Animator.IsEnabled = isActive;

    protected override void OnWake()
    {
        // The handlers are attached once and read DailyQuest at the moment of the click, so a row
        // that Setup has given another quest reports the new one.
        BattleButton.Clicked += () => OnBattleButtonClick?.Invoke(DailyQuest!);
        GetRewardButton.Clicked += ClaimClicked;
        RewardsBlockButton.Clicked += ClaimClicked;
        AdsReplaceButton.Clicked += () => OnAdsReplaceButtonClick?.Invoke(DailyQuest!);
        AdsRenewButton.Clicked += () => OnAdsRenewButtonClick?.Invoke(DailyQuest!);
    }

    private void ClaimClicked() => OnGetRewardButtonClick?.Invoke(DailyQuest!, this);
}
