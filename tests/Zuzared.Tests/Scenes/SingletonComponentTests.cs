/*
 * Checks the life of a singleton component: Instance finds one already in the scene or makes a
 * node for it, and either ends up under the persistent root. After its destruction, or once the
 * application quits, Instance gives null instead of making another.
 */
using Zuzared.Engine;
using Zuzared.Engine.Scenes;

namespace Zuzared.Tests.Scenes;

public sealed class SingletonComponentTests : FrameworkTest
{
    [Fact]
    public void The_placed_one_is_found_else_one_is_made_and_each_outlives_scenes_until_it_is_destroyed()
    {
        var node = new Node("Placed");
        var placed = node.Add(new Placed());
        Engine.Spawn(node);

        Assert.Same(placed, Placed.Instance);
        var made = Made.Instance!;
        Assert.Same(made, Made.Instance);
        Assert.Equal($"{typeof(Made).FullName} (Singleton)", made.Node.Name);
        Assert.All(new Component[] { placed, made }, it => Assert.Same(Engine.Scenes.PersistentRoot, it.Node.Parent));

        made.Node.Destroy();
        Engine.RunFrame(0.02f);

        // This read logs the one expected warning; the bar applies per class, so Placed still
        // answers.
        Assert.Null(Made.Instance);
        Assert.Same(placed, Placed.Instance);
        Assert.Equal(
            [$"[Singleton] Instance <{typeof(Made)}> already destroyed. Returning null."], Logged(LogSeverity.Warning));
    }

    [Fact]
    public void None_is_made_once_the_application_quits()
    {
        Engine.Application.Quit();

        Assert.Null(Made.Instance);
    }

    private sealed class Placed : SingletonComponent<Placed>;

    private sealed class Made : SingletonComponent<Made>;
}
