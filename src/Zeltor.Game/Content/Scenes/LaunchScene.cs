/*
 * Defines the first scene and fills its root with a temporary camera, a canvas holding the splash
 * and the launch view, the rehearsals and the launcher. One settings object is created per
 * definition and reaches both the installer and the view. The launcher comes last because it needs
 * the splash's opacity group and the view that were built before it.
 */
using Zeltor.App;

namespace Zeltor.Content;

/// <summary>The first scene: the splash, and then the launch sequence.</summary>
public static class LaunchScene
{
    public static SceneDefinition Define()
    {
        // Created outside the Place callback, so that the installer and the layout share this one
        // instance.
        var viewSettings = LaunchViewLayout.CreateSettings();
        return new SceneDefinition(SceneNames.Launch)
        {
            Installers = [new LaunchSceneInstallerClient(viewSettings)],
            Place = root => Place(root, viewSettings),
            RunsContextOnLoad = false,
        };
    }

    private static void Place(Node root, LaunchingViewSettings viewSettings)
    {
        // The main camera comes with the project's services, after the splash.
        root.AddChild("SplashCamera").Add(new Camera { Background = CameraTemplates.DeepWater });

        var canvas = root.AddChild("LaunchCanvas");
        canvas.Add(UIRect.Stretched());
        canvas.Add(new Canvas { SortingOrder = SortOrder.Loading });
        var splash = AddSplash(canvas);
        canvas.With(LaunchViewLayout.Build(viewSettings).Ref(out var view));

        foreach (var rehearsal in Rehearsals.Build())
        {
            root.AddChild(rehearsal);
        }

        var launcher = root.AddChild("Launcher");
        // The GameLauncher is added to the node while the initializer runs, and therefore before
        // the ContextLauncher that refers to it.
        launcher.Add(new ContextLauncher
        {
            SplashScreenCanvasGroup = splash,
            LaunchingScreenView = view,
            GameLauncher = launcher.Add(new GameLauncher()),
        });
    }

    /// <summary>
    /// The opacity group sits on the parent of both pictures, so the glow and the logo fade as one.
    /// </summary>
    private static OpacityGroup AddSplash(Node canvas)
    {
        var splash = canvas.AddChild("Splash");
        splash.Add(UIRect.Stretched());
        AddPicture(splash, "particles/glow", new Vector2(1400, 800), Color.Rgb(0x16456B));
        AddPicture(splash, "brand/logo", new Vector2(720, 200), Color.White);
        return splash.Add(new OpacityGroup());
    }

    private static void AddPicture(Node parent, string sprite, Vector2 size, Color tint)
    {
        var picture = parent.AddChild(sprite);
        picture.Add(new UIRect { SizeDelta = size });
        picture.Add(new Image { Sprite = new Sprite(sprite), Mode = ImageMode.Stretch, Color = tint });
    }
}
