using Zeltor.App;
using Zeltor.Match.Core;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zuzared.Engine;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Tutorial.Practice;

/// <summary>
/// The practice simulation with the shipped settings, bound as the practice scene binds it, in a scene of its own
/// with nobody in it but whom a test puts there. A frame is one fixed step.
/// </summary>
internal sealed class PracticeArena : IDisposable
{
    private const string SceneName = "PracticeArena";

    public PracticeArena()
    {
        Game = GameDriver.Launch(new DriverOptions { FrameSeconds = Clock.FixedStep });
        Engine.Scenes.Register(new SceneDefinition(SceneName)
        {
            Installers =
            [
                new PrefabInjectorInstaller(), new CorePlayerSettingsInstaller(), new PracticeSimulationInstaller(),
            ],
        });
        Engine.Scenes.Load(SceneName);
        Game.RunUntil(() => Game.SceneName == SceneName);
    }

    public GameDriver Game { get; }

    public GameEngine Engine => Game.Engine;

    public TutorialSettings Settings => Get<TutorialSettings>();

    public BodySettings BodySettings => Get<PlayerSettings>().Body;

    public T Get<T>()
        where T : class => Game.Resolve<T>();

    /// <summary>A player with one body of a given mass.</summary>
    public TutorialPlayer AddPlayer(float mass, float x = 0f, float y = 0f, bool isLocal = false)
    {
        var player = Get<TutorialPlayerFactory>().CreatePlayer("skin_drifter", isLocal ? "Me" : "Npc", isLocal);
        AddBody(player, mass, x, y);
        return player;
    }

    public TutorialPlayerBody AddBody(TutorialPlayer player, float mass, float x = 0f, float y = 0f) =>
        Get<TutorialPlayerBodyFactory>().CreateBody(
            player, new Vector2(x, y), MathGeometry.CircleSizeFromArea(mass));

    public TutorialFood AddFood(float x, float y = 0f) =>
        Engine.Spawn(Settings.TutorialPrefabSettings.FoodPrefab, position: new Vector2(x, y));

    public void Dispose()
    {
        Settings.IsHunterSplitDamage = false;
        Game.Dispose();
    }
}

/// <summary>Short ways to a practice player's bodies.</summary>
internal static class PracticeBodies
{
    public static IReadOnlyList<IPlayerBody> Bodies(this TutorialPlayer player) => player.PlayerBodyContainer.Bodies;

    public static TutorialPlayerBody Body(this TutorialPlayer player) =>
        (TutorialPlayerBody)Assert.Single(player.Bodies());
}
