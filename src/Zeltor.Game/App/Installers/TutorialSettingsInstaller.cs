using Zeltor.Content;
using Zeltor.Tutorial;

namespace Zeltor.App;

/// <summary>
/// Binds the tutorials that play, the tuning of the practice arena and of the first match, and the pause before a
/// walkthrough offers to go on. While there are no tutorials, every tutorial counts as complete.
/// </summary>
public sealed class TutorialSettingsInstaller(TutorialContainer tutorials) : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } =
    [
        PracticeContent.Settings(),
        tutorials,
        PracticeContent.Avatar(),
        TutorialOverlayLayout.ContinueSettings(),
        TutorialOverlayLayout.GuideSettings(),
    ];
}
