using Zeltor.App;
using Zeltor.Tutorial;

namespace Zeltor.Content;

/// <summary>
/// The practice arena that a new player meets at the first Play: the league's water in a small walled square, and
/// the practice overlay over it.
/// </summary>
public static class TutorialScene
{
    public static SceneDefinition Define() => new(SceneNames.Tutorial)
    {
        Installers =
        [
            new PrefabInjectorInstaller(),
            new CorePlayerSettingsInstaller(),
            new PracticeSimulationInstaller(),
            new TutorialSceneInstaller(),
            new TutorialStatesInstaller(),
        ],
        Place = root =>
        {
            root.AddChild(ArenaTemplates.PracticeBackground.Build());
            CoreMechanicTutorialLayout.Build(root.AddChild("TutorialOverlay").OnScreen(SortOrder.Main));
        },
    };
}
