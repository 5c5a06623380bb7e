using Zeltor.App;

namespace Zeltor.Content;

/// <summary>The scene between matches. All that it shows are screens.</summary>
public static class MenuScene
{
    public static SceneDefinition Define() => new(SceneNames.Menu)
    {
        Installers = [new MainMenuStatesInstaller(), new MenuSceneInstallerClient()],
        Place = root => root.AddChild("Input").Add(new MenuInputChanger()),
    };
}
