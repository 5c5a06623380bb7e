/*
 * Checks how UIQuadCreator lays a world-space quad over a UI rectangle, gives it a material and
 * removes it. The constructor spawns the camera, the slot to be covered and the creator, which all
 * tests share. Create only requests the quad, so each test runs a frame before touching UIQuad;
 * disposal is likewise checked a frame later.
 */
using Zeltor.Client;
using Zuzared.Engine;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.Client;

public sealed class UIQuadCreatorTests : ClientTest
{
    private readonly UIQuadCreator _creator;
    private readonly UIRect _slot;
    private readonly Camera _camera;

    public UIQuadCreatorTests()
    {
        _camera = Engine.Spawn(new Node("Camera")).Add(new Camera { OrthographicSize = Engine.Display.Size.Y / 200 });
        _slot = Engine.Spawn(new Node("Slot")).Add(new UIRect { SizeDelta = new Vector2(300, 100) });
        _slot.Node.Position = new Vector2(200, -100);
        _creator = Engine.Spawn(new Node("Creator")).Add(new UIQuadCreator());
    }

    [Fact]
    public void The_quad_comes_a_frame_later_over_the_rectangle_as_large_as_its_shorter_side()
    {
        var created = 0;
        _creator.Create(_slot, new QuadMaterial { Color = Color.Rgb(0xff3040) }, "Glow", () => created++);
        // Nothing exists yet in the frame of the request, so callers have to wait for the callback
        // or the next frame.
        Assert.False(_creator.IsUIQuadSetted);

        Engine.RunFrame(0.02f);

        var quad = _creator.UIQuad!;
        var pixelsPerUnit = _camera.PixelsPerUnit;
        var scale = Engine.UI.Scale;
        Assert.Equal((1, "Glow", _creator.Node), (created, quad.Name, quad.Parent));
        // UI units times the UI scale are screen pixels, and those divided by the camera's pixels
        // per unit are world units.
        AssertClose(new Vector2(200, -100) * scale / pixelsPerUnit, quad.Position);
        // The slot is 300 by 100, so the square quad takes 100 as its side.
        AssertClose(new Vector2(100 * scale / pixelsPerUnit), quad.LocalScale);
        Assert.Equal(Color.Rgb(0xff3040), quad.Find<BoxRenderer>()!.Color);
    }

    [Fact]
    public void Each_quad_owns_its_material_which_it_needs_to_be_drawn_and_disposing_drops_it()
    {
        var shared = new QuadMaterial();
        _creator.Create(_slot, shared, "Glow", null);
        Engine.RunFrame(0.02f);
        var renderer = _creator.UIQuad!.Find<BoxRenderer>()!;

        _creator.SetMaterialPropertyFloatValue("_Strength", 0.5f);
        // The shared material still reads 0, so the change went to the quad's own copy.
        Assert.Equal((0.5f, 0f), (_creator.Material!.GetFloat("_Strength"), shared.GetFloat("_Strength")));
        _creator.SetUIQuadMaterial(null);
        // Taking the material away switches off the renderer but keeps the quad, which a new
        // material makes drawable again.
        Assert.False(renderer.IsEnabled);

        _creator.SetUIQuadMaterial(shared);
        _creator.SetActive(false);
        // SetActive works on the node alone; the renderer stays enabled.
        Assert.Equal((true, false), (renderer.IsEnabled, _creator.UIQuad.IsActive));

        // Kept in a local because the creator lets go of the quad on disposal, and the test still
        // has to see it destroyed.
        var quad = _creator.UIQuad;
        _creator.Dispose();
        Engine.RunFrame(0.02f);
        Assert.Equal(
            (false, false, true), (_creator.IsUIQuadSetted, _creator.IsUIQuadRendererSetted, quad.IsDestroyed));
    }

    private static void AssertClose(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"{expected} and {actual}");
}
