using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds the texts and icons of the daily quests, and how their screen draws them.</summary>
public sealed class DailyQuestSettingInstaller : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } =
        [DailyQuestContent.Quests(), DailyQuestsLayout.Settings()];
}
