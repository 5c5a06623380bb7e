using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zeltor.Testing;

/// <summary>What a player can do to a driven game. All of it goes through the input queue and hit testing.</summary>
public static class PlayerActions
{
    private const int Mouse = InputEvent.MouseId;
    private const int DragFrames = 10;
    private const float PatienceSeconds = 10;

    /// <summary>Waits until something with this name or text can be reached, and clicks its middle.</summary>
    public static void Click(this GameDriver game, string nameOrText)
    {
        game.RunUntil(() => game.Reach(nameOrText) is not null, PatienceSeconds, $"\"{nameOrText}\" to be clickable");
        game.Click(game.Reach(nameOrText)!);
    }

    /// <summary>Clicks the middle of a UI node; whatever lies on top there gets the click.</summary>
    public static void Click(this GameDriver game, Node node) => game.ClickAt(game.CenterOf(node));

    /// <summary>
    /// Clicks at a position in pixels from the bottom-left corner, as soon as a player could: a press on a button that
    /// has only just come up under the pointer is dropped, so the player looks first.
    /// </summary>
    public static void ClickAt(this GameDriver game, Vector2 position)
    {
        game.RunUntil(() => !game.Engine.UI.IsSettling(position), PatienceSeconds, "the button to settle");
        game.Engine.Input.Post(InputEvent.PointerMove(Mouse, position));
        game.Engine.Input.Post(InputEvent.PointerDown(Mouse, position));
        game.Send(InputEvent.PointerUp(Mouse, position));
    }

    /// <summary>Waits until something with this name or text can be reached, and double-clicks its middle.</summary>
    public static void DoubleClick(this GameDriver game, string nameOrText)
    {
        game.RunUntil(() => game.Reach(nameOrText) is not null, PatienceSeconds, $"\"{nameOrText}\" to be clickable");
        game.DoubleClick(game.Reach(nameOrText)!);
    }

    /// <summary>
    /// Rests the mouse on a UI node and clicks it twice, a tenth of a second apart, as a player who double-clicks out of
    /// habit does: the second click does not wait for what the first one brought up.
    /// </summary>
    public static void DoubleClick(this GameDriver game, Node node)
    {
        var position = game.CenterOf(node);
        game.Send(InputEvent.PointerMove(Mouse, position));
        game.RunFor(0.1f);
        for (var click = 0; click < 2; click++)
        {
            game.Engine.Input.Post(InputEvent.PointerDown(Mouse, position));
            game.Send(InputEvent.PointerUp(Mouse, position));
            game.RunFor(0.1f);
        }
    }

    public static Vector2 CenterOf(this GameDriver game, Node node) => game.Engine.UI.ScreenRect(node).Center;

    public static Vector2 CenterOf(this GameDriver game, string nameOrText) => game.CenterOf(
        game.Engine.UI.Find(nameOrText) ?? throw new DriverException($"\"{nameOrText}\" is not on screen."));

    /// <summary>Presses, moves over a few frames, keeps still for the given time and lets go.</summary>
    public static void Drag(this GameDriver game, Vector2 from, Vector2 to, float holdSeconds = 0)
    {
        game.Send(InputEvent.PointerDown(Mouse, from));
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            game.Send(InputEvent.PointerMove(Mouse, Vector2.Lerp(from, to, (float)frame / DragFrames)));
        }

        game.RunFor(holdSeconds);
        game.Send(InputEvent.PointerUp(Mouse, to));
    }

    /// <summary>Turns the wheel over something; negative notches scroll down.</summary>
    public static void Scroll(this GameDriver game, string nameOrText, float notches) =>
        game.Scroll(game.CenterOf(nameOrText), notches);

    /// <summary>Turns the wheel at a position in pixels from the bottom-left corner.</summary>
    public static void Scroll(this GameDriver game, Vector2 position, float notches) =>
        game.Send(InputEvent.Wheel(position, new Vector2(0, notches)));

    public static void Press(this GameDriver game, Key key) => game.Hold(key, seconds: 0);

    public static void Hold(this GameDriver game, Key key, float seconds)
    {
        game.Send(InputEvent.KeyDown(key));
        game.RunFor(seconds);
        game.Send(InputEvent.KeyUp(key));
    }

    public static void Type(this GameDriver game, string text) => game.Send(InputEvent.TextTyped(text));

    /// <summary>Queues one event and runs the frame that takes it.</summary>
    public static void Send(this GameDriver game, InputEvent inputEvent)
    {
        game.Engine.Input.Post(inputEvent);
        game.RunFrames();
    }

    // A label lets pointers through to its button, so a hit on the control around the node counts too.
    private static Node? Reach(this GameDriver game, string nameOrText) =>
        game.Engine.UI.FindAll(nameOrText).FirstOrDefault(node =>
            game.Engine.UI.HitTest(game.CenterOf(node)) is { } hit
            && (node.FindInParents<Control>()?.Node ?? node) is var target
            && (hit == target || hit.IsUnder(target)));
}
