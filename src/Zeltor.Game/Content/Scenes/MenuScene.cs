using Zeltor.App;

namespace Zeltor.Content;

/// <summary>The scene between matches.</summary>
public static class MenuScene
{
    public static SceneDefinition Define() => new(SceneNames.Menu)
    {
        Installers = [new MainMenuStatesInstaller(), new MenuSceneInstallerClient()],
        Place = root =>
        {
            root.AddChild("Input").Add(new MenuInputChanger());
            MenuBackgroundLayout.Build(root.AddChild(nameof(StaticBackground)));
        },
    };
}
