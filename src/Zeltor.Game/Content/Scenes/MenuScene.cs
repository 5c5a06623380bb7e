using Zeltor.App;

namespace Zeltor.Content;

/// <summary>The scene between matches.</summary>
public static class MenuScene
{
    public static SceneDefinition Define() => new(SceneNames.Menu)
    {
        // The menu's own services reach what it injects, its walkthroughs' chapters among them.
        Installers = [new PrefabInjectorInstaller(), new MainMenuStatesInstaller(), new MenuSceneInstallerClient()],
        Place = root =>
        {
            root.AddChild("Input").Add(new MenuInputChanger());
            MenuBackgroundLayout.Build(root.AddChild(nameof(StaticBackground)));
        },
    };
}
