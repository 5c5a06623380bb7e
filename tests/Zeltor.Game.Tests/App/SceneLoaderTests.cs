/*
 * Checks how SceneLoader holds a loaded scene back until it is allowed to start, using a coroutine
 * host on the engine's persistent root and stepping frames by hand.
 */
using Zeltor.Game.Tests.Client;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.App;

public sealed class SceneLoaderTests : ClientTest
{
    [Fact]
    public void A_held_scene_is_announced_once_and_waits_and_a_second_load_meanwhile_is_refused()
    {
        Engine.Scenes.Register(new SceneDefinition("Held"));
        Engine.Scenes.Register(new SceneDefinition("Other"));
        var loader = new SceneLoader(Engine.Scenes.PersistentRoot.AddChild("Host").Add(new CoroutineHandler()));
        var announcements = 0;
        loader.OnLoadedSceneReady += () => announcements++;

        loader.LoadSceneAsync("Held", isStartOnLoad: false);
        loader.LoadSceneAsync("Other", isStartOnLoad: true);
        // Held is ready and announced but not shown, and the request for Other has no effect.
        Assert.Equal(("Empty", 1), (SceneAfterAWhile(), announcements));

        loader.AllowSceneActivation();
        Assert.Equal("Held", SceneAfterAWhile());

        loader.LoadSceneAsync("Other", isStartOnLoad: true);
        // The count stays at 1, because a scene that starts on load is not announced.
        Assert.Equal(("Other", 1), (SceneAfterAWhile(), announcements));
    }

    private string SceneAfterAWhile()
    {
        for (var frame = 0; frame < 5; frame++)
        {
            Engine.RunFrame(0.02f);
        }

        return Engine.Scenes.Current.Name;
    }
}
