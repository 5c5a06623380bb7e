using Zeltor.App;
using Zuzared.Engine.Scenes;

namespace Zeltor.Desktop;

/// <summary>
/// Collects the managed heap once a scene has replaced another, before the new one is first drawn. The collector
/// sizes its youngest generation by the processor's cache, tens of megabytes on a large one, and a match allocates so
/// little that what the menu and the loading left behind would stay committed through the whole match. A collection
/// that gives memory back takes a few milliseconds of a frame that a swap makes long anyway. The player waits for the
/// first menu, so what the launch left is collected beside the game instead.
/// </summary>
internal static class SceneSwapCollection
{
    public static void Follow(SceneDirector scenes)
    {
        var isLaunching = true;
        scenes.SceneLoaded += scene =>
        {
            if (scene.Name == SceneNames.Launch)
            {
                return;
            }

            if (isLaunching)
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            }
            else
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }

            isLaunching = false;
        };
    }
}
