using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>How a tier of quest is drawn: the face of its emblem and its name.</summary>
public sealed record DailyQuestTierLook(PanelStyle Face, string NameKey)
{
    public string Name => LocalizationDataBase.Text(NameKey);
}

/// <summary>How the daily quest screen draws its rows, and the texts of its progress line.</summary>
public sealed class DailyQuestViewSettings : SettingsRecord
{
    public required DailyQuestTierLook ShortQuestImage { get; init; }

    public required DailyQuestTierLook MiddleQuestImage { get; init; }

    public required DailyQuestTierLook LongQuestImage { get; init; }

    /// <summary>The emblem of a quest whose reward has been paid, whatever its tier.</summary>
    public required DailyQuestTierLook CompleteQuestBackgroundIcon { get; init; }

    public required string DailyQuestProgressLabelKey { get; init; }

    public required string DailyQuestProgressSeparatorKey { get; init; }

    /// <summary>One row; its root holds a <see cref="DailyQuestCell"/>.</summary>
    public required Template CellTemplate { get; init; }

    /// <summary>Seconds after a failed reload of the expired quests before the screen asks again.</summary>
    public required float ReloadRetryDelay { get; init; }

    public string DailyQuestsProgressLabel => LocalizationDataBase.Text(DailyQuestProgressLabelKey);

    public string DailyQuestsProgressSeparator => LocalizationDataBase.Text(DailyQuestProgressSeparatorKey);

    public DailyQuestTierLook GetQuestTypeImage(DailyQuestType type) => type switch
    {
        DailyQuestType.Short => ShortQuestImage,
        DailyQuestType.Middle => MiddleQuestImage,
        DailyQuestType.Long => LongQuestImage,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    protected override void OnLoad()
    {
        if (!(ReloadRetryDelay > 0))
        {
            throw new InvalidOperationException(
                $"{nameof(DailyQuestViewSettings)}.{nameof(ReloadRetryDelay)} must be positive.");
        }
    }
}
