/*
 * Sets up a stretched root canvas and gives derived tests helpers that build nodes, send input and
 * read results. Buttons from AddButton write their names to Trace when clicked, and Click returns
 * that text after posting a press and a release in the same frame. Coordinates go through At,
 * because input and captured pictures use screen space.
 */
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zuzared.Engine.Tests.UI;

/// <summary>A canvas over a 1280 x 720 window, and a mouse. Points are in UI space: from the middle, y up.</summary>
public abstract class UITest : EngineTest
{
    protected const int Mouse = InputEvent.MouseId;

    protected UITest()
    {
        Root = Engine.Spawn(new Node("Canvas"));
        Root.Add(UIRect.Stretched());
        Root.Add(new Canvas());
    }

    protected Node Root { get; }

    protected static Node AddBox(Node parent, string name, float width, float height, float x = 0, float y = 0)
    {
        var node = parent.AddChild(name);
        node.Add(new UIRect { SizeDelta = new Vector2(width, height) });
        node.LocalPosition = new Vector2(x, y);
        return node;
    }

    protected static Node AddStretched(Node parent, string name) => parent.AddChild(name).Add(UIRect.Stretched()).Node;

    protected static Panel Paint(Node node, Color color) => node.Add(new Panel { Style = new PanelStyle(color) });

    protected Button AddButton(Node parent, string name, float x = 0, float y = 0)
    {
        var node = AddBox(parent, name, 100, 100, x, y);
        // Gives pointers a graphic to hit, which remains when a test disables the button.
        node.Add(new EmptyImage());
        var button = node.Add(new Button());
        // Attached here, ahead of listeners that a test adds with +=, so the name is traced before
        // those can destroy the node.
        button.Clicked += () => Trace.Add(name);
        return button;
    }

    protected Vector2 At(float x, float y) => Engine.UI.ToScreen(new Vector2(x, y));

    /// <summary>Delivers the events within one frame.</summary>
    protected void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Engine.Input.Post);
        RunFrames();
    }

    /// <summary>Returns what was traced.</summary>
    protected string Click(float x = 0, float y = 0)
    {
        Send(InputEvent.PointerDown(Mouse, At(x, y)), InputEvent.PointerUp(Mouse, At(x, y)));
        return TakeTrace();
    }

    protected Color ColorAt(float x, float y)
    {
        using var picture = Engine.Renderer.Capture();
        return picture.At(At(x, y));
    }
}
