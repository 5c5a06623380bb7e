/*
 * Gives drawing tests an engine whose sprites are small SVG files in a temporary folder, so that a
 * test can place a component and read back the colour at a world position. The constructor writes
 * the art, starts the engine on that folder and places the camera; `ColorAt` then renders a new
 * picture and looks up one pixel. Log entries of any severity gather in `Logged`, and one left
 * there fails the test.
 */
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Tests.Drawing;

/// <summary>An engine with a little art of its own and a camera that shows 10 pixels per unit on 200 x 100.</summary>
public abstract class DrawingTest : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Blue = new(0, 0, 1);
    protected static readonly Sprite White = new("white");
    protected static readonly Sprite RedOverBlue = new("red-over-blue");

    private readonly string _assets = Directory.CreateTempSubdirectory().FullName;

    protected DrawingTest()
    {
        WriteArt(White, """<rect width="16" height="16" fill="white"/>""");
        // SVG counts y downwards, so the red half, painted over the blue, is the upper one.
        WriteArt(RedOverBlue, """<rect width="16" height="16" fill="blue"/><rect width="16" height="8" fill="red"/>""");
        Engine = new GameEngine(new PlatformServices { Assets = new AssetFiles(_assets) }, seed: 1);
        Engine.Log.Written += entry => Logged.Add(entry.Text);
        Engine.Display.Resize(200, 100);
        // Half the view is 5 units high, so world y runs from -5 to 5 and x from -10 to 10.
        Camera = Place(new Camera { OrthographicSize = 5 });
    }

    protected GameEngine Engine { get; }

    protected Camera Camera { get; }

    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(_assets, recursive: true);
        GC.SuppressFinalize(this);
        // Checked last, so that a failure leaves neither the engine nor the folder behind and
        // entries logged during disposal count too.
        Assert.Empty(Logged);
    }

    protected void WriteArt(Sprite sprite, string shapes) => File.WriteAllText(
        Path.Combine(Directory.CreateDirectory(Path.Combine(_assets, "art")).FullName, $"{sprite.Name}.svg"),
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="16" height="16" viewBox="0 0 16 16">{shapes}</svg>""");

    protected T Place<T>(T component, float x = 0, float y = 0)
        where T : Component => Engine.Spawn(new Node("Thing"), position: new Vector2(x, y)).Add(component);

    protected Color ColorAt(float x, float y)
    {
        using var picture = Engine.Renderer.Capture();
        return picture.At(Camera.WorldToScreen(new Vector2(x, y)));
    }
}
