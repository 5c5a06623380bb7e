using System.Globalization;
using Zeltor.Meta;
using Zeltor.Tutorial;

namespace Zeltor.UI;

/// <summary>The daily quests: how many are done, when they end, and a row for each.</summary>
public sealed class DailyQuestScreen : UIScreen
{
    [Inject] private readonly DailyQuestViewSettings _settings = null!;

    public required MenuTopPanelView MenuTopPanelView { get; init; }

    public required DailyQuestScrollController DailyQuestScrollController { get; init; }

    public required TimerLabel QuestTimerLabel { get; init; }

    /// <summary>The countdown with its caption; hidden while no quest of today is listed.</summary>
    public required Node QuestTimerGroup { get; init; }

    public required Label ProgressQuestsCountText { get; init; }

    /// <summary>Shown instead of the rows when there is no quest.</summary>
    public required Node EmptyGroup { get; init; }

    public required NoAvailableAdsAnimation NoAvailableAdsAnimation { get; init; }

    public required DailyQuestsTutorialView DailyQuestsTutorialView { get; init; }

    public required DailyQuestRewardFlights RewardFlights { get; init; }

    public void UpdateData(IReadOnlyList<DailyQuest> quests)
    {
        var completed = 0;
        foreach (var quest in quests)
        {
            completed += quest.IsCompleted ? 1 : 0;
        }

        var (label, separator) = (_settings.DailyQuestsProgressLabel, _settings.DailyQuestsProgressSeparator);
        ProgressQuestsCountText.Text = string.Create(
            CultureInfo.InvariantCulture, $"{label} {completed} {separator} {quests.Count}");
        EmptyGroup.IsActive = quests.Count == 0;
        var expiresAt = DailyQuestDataHelper.GetExpiresTime(quests);
        QuestTimerGroup.IsActive = expiresAt > 0;
        if (expiresAt > 0)
        {
            QuestTimerLabel.Setup(expiresAt);
        }
        else
        {
            QuestTimerLabel.Stop();
        }
    }

    public void ShowNoAvailableAdsFlesh() => NoAvailableAdsAnimation.Play();
}
