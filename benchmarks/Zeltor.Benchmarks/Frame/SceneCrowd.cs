/*
 * Builds the crowd as one tree under a single root: a camera, a sprite node for each member, and a
 * label and a swimmer on each body. The tree is spawned once complete.
 */
using Zuzared.Engine;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Scenes;

namespace Zeltor.Benchmarks;

/// <summary>The crowd as the engine's objects.</summary>
internal static class SceneCrowd
{
    public static void Spawn(Crowd crowd, GameEngine engine)
    {
        var root = new Node("Crowd");
        // Half the display's height makes one world unit one pixel: 540 for a display 1080 high.
        root.Add(new Camera { OrthographicSize = engine.Display.Height * 0.5f });
        foreach (var food in crowd.Food)
        {
            Place(root, food, Crowd.FoodSize);
        }

        foreach (var body in crowd.Bodies)
        {
            var node = Place(root, body, Crowd.BodySize);
            node.Add(new WorldLabel { Text = body.Name, FontSize = Crowd.FontSize, OutlineWidth = Crowd.OutlineShare });
            node.Add(new Swimmer(body.Position));
        }

        engine.Spawn(root);
    }

    private static Node Place(Node root, Crowd.Member member, float size)
    {
        var node = root.AddChild(member.Sprite.Name);
        node.LocalPosition = member.Position;
        node.Add(new SpriteRenderer { Sprite = member.Sprite, Size = new Vector2(size) });
        return node;
    }

    private sealed class Swimmer(Vector2 home) : Component
    {
        /// <summary>
        /// Set from the home position, not added to the last one, so the place depends on the frame
        /// number alone and drift never piles up.
        /// </summary>
        protected override void OnUpdate() => Node.LocalPosition = home + Crowd.Drift(Clock.FrameCount);
    }
}
