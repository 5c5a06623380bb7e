/*
 * Lays out 800 food sprites and 30 named bodies once, at random places within the display, and
 * holds the sizes and the drift that both drawings read. The two pictures can match only while
 * they share these values.
 */
using Zuzared.Engine;
using Zuzared.Engine.Drawing;

namespace Zeltor.Benchmarks;

/// <summary>The picture that both sides of the frame benchmark draw. One world unit is one pixel.</summary>
internal sealed class Crowd
{
    public const float FoodSize = 28;
    public const float BodySize = 150;
    public const float FontSize = 18;
    public const float OutlineShare = 0.14f;

    private static readonly string[] Colours = ["mint", "amber", "rose", "violet", "lime", "sky"];

    public Crowd(GameEngine engine)
    {
        var half = engine.Display.Size * 0.5f;
        var skins = engine.Assets.List("art/avatars").Select(Path.GetFileNameWithoutExtension).ToArray();
        Food = [.. Enumerable.Range(0, 800).Select(i => Place($"food/orb_{Colours[i % Colours.Length]}", ""))];
        // The index wraps: with 4 skins, body 5 wears skin 1. An empty avatar folder ends in a
        // division by zero.
        Bodies = [.. Enumerable.Range(0, 30).Select(i => Place($"avatars/{skins[i % skins.Length]}", $"Player {i}"))];

        // Draws from the engine's random numbers, food before bodies, so reordering the two
        // changes the layout that a seed gives.
        Member Place(string sprite, string name) => new(
            new Sprite(sprite),
            name,
            new Vector2(engine.Random.Range(-half.X, half.X), engine.Random.Range(-half.Y, half.Y)));
    }

    public Member[] Food { get; }

    public Member[] Bodies { get; }

    /// <summary>How far the bodies have swum by a frame.</summary>
    public static Vector2 Drift(int frame) => Vectors.FromAngle(frame) * 40;

    internal sealed record Member(Sprite Sprite, string Name, Vector2 Position);
}
