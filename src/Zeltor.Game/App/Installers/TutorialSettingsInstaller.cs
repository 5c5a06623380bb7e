using Zeltor.Content;
using Zeltor.Tutorial;

namespace Zeltor.App;

/// <summary>
/// Binds the tutorials that play, the practice arena's tuning, what the first match does differently and the pause
/// before a walkthrough offers to go on. While there are no tutorials, every tutorial counts as complete.
/// </summary>
public sealed class TutorialSettingsInstaller(TutorialContainer tutorials) : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } =
    [
        tutorials,
        PracticeContent.Settings(),
        BattleTutorialContent.Settings(),
        TutorialOverlayLayout.ContinueSettings(),
    ];
}
