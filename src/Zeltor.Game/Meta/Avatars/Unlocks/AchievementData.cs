/*
 * Takes a goal's progress and completion from server records and announces the completion.
 * AchievementMapper finds the shared instance by id and calls Setup, which passes the record's
 * flag on to SetIsComplete. That method marks the goal in AccountPrefs, and the mark in GamePrefs
 * decides whether OnComplete is raised.
 */
using System.Globalization;

namespace Zeltor;

/// <summary>A goal that opens an avatar, with the account's progress towards it.</summary>
public sealed class AchievementData
{
    public const string FirstReplaceableString = "<0>";
    public const string SecondReplaceableString = "<1>";

    /// <summary>Raised with the id, once per device.</summary>
    public event Action<int>? OnComplete;

    public required int Id { get; init; }

    public required string HeaderTextKey { get; init; }

    public required string ProgressTextKey { get; init; }

    /// <summary>The goal is reached by watching advertisements.</summary>
    public bool IsAdAchievement { get; init; }

    public bool IsHidden { get; private set; }

    public bool IsComplete { get; private set; }

    /// <summary>The progress before the last load.</summary>
    public int PreviousProgress { get; private set; }

    public int CurrentProgress { get; private set; }

    public int TargetProgress { get; private set; }

    public string AchievementHeaderText => LocalizationDataBase.Text(HeaderTextKey);

    public string AchievementProgressText => LocalizationDataBase.Text(ProgressTextKey)
        .Replace(FirstReplaceableString, CurrentProgress.ToString(CultureInfo.InvariantCulture))
        .Replace(SecondReplaceableString, TargetProgress.ToString(CultureInfo.InvariantCulture));

    public void Setup(AchievementDTO dto)
    {
        // Must come before the next line overwrites the value: loads of 3 and then 5 leave 3 here
        // and 5 in CurrentProgress.
        PreviousProgress = CurrentProgress;
        CurrentProgress = dto.CurrentProgress;
        TargetProgress = dto.TargetProgress;
        // Follows the progress because OnComplete may be raised inside, and its handlers then read
        // the new numbers.
        SetIsComplete(dto.IsEnabled);
        IsHidden = dto.IsHidden;
    }

    public void SetIsComplete(bool isComplete)
    {
        IsComplete = isComplete;
        // False clears only the property; marks already stored stay, so completing again raises
        // nothing.
        if (!isComplete)
        {
            return;
        }

        AccountPrefs.SetAchievementComplete(Id, true);
        if (!GamePrefs.GetAchievementComplete(Id))
        {
            // Marked before the event, so a handler that loads the goal again does not raise it
            // twice.
            GamePrefs.SetAchievementComplete(Id, true);
            OnComplete?.Invoke(Id);
        }
    }

    public override string ToString() =>
        $"Id '{Id}', PreviousProgress '{PreviousProgress}', CurrentProgress '{CurrentProgress}', "
        + $"IsComplete '{IsComplete}', IsAdAchievement '{IsAdAchievement}', IsHidden '{IsHidden}'";
}
