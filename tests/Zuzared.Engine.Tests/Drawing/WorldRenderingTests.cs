/*
 * Checks what reaches the screen by placing renderers in the world and comparing the colour at
 * chosen points with the colour of the art. Most points follow from the view of the base class, 20
 * by 10 units around the origin, and from `RedOverBlue`, whose two halves show which way is up.
 * Black is the empty background.
 */
using Zuzared.Engine.Drawing;

namespace Zuzared.Engine.Tests.Drawing;

public sealed class WorldRenderingTests : DrawingTest
{
    [Fact]
    public void The_camera_maps_the_world_to_a_screen_whose_y_points_up()
    {
        Camera.Node.Position = new Vector2(100, 50);

        // The camera's position falls on the screen's centre, (100, 50); 2 units right and 3 up
        // add 20 and 30 pixels.
        Assert.Equal(new Vector2(120, 80), Camera.WorldToScreen(new Vector2(102, 53)));
        Assert.Equal(new Vector2(90, 45), Camera.ScreenToWorld(Vector2.Zero));
    }

    [Fact]
    public void A_sprite_stands_upright_turns_anticlockwise_and_mirrors()
    {
        var node = Place(new SpriteRenderer { Sprite = RedOverBlue, Size = new Vector2(4) }, 3, 1).Node;
        Assert.Equal((Red, Blue, Color.Black), (ColorAt(3, 2), ColorAt(3, 0), ColorAt(3, 3.5f)));

        // The sprite covers x from 1 to 5 and y from -1 to 3; a quarter turn anticlockwise takes
        // its red top to the left.
        node.Rotation = 90;
        Assert.Equal((Red, Blue), (ColorAt(2, 1), ColorAt(4, 1)));

        node.Rotation = 0;
        node.LocalScale = new Vector2(1, -1);
        Assert.Equal(Blue, ColorAt(3, 2));
    }

    [Fact]
    public void Renderers_sort_by_order_then_by_age_whatever_is_switched_off_in_between()
    {
        var older = Place(new SpriteRenderer { Sprite = White, Color = Red });
        var newer = Place(new CircleRenderer { Color = Blue });
        // Going off and on again must not make the older sprite count as the newer one and cover
        // the circle.
        older.IsEnabled = false;
        older.IsEnabled = true;
        Assert.Equal(Blue, ColorAt(0, 0));

        newer.Group = Place(new RenderGroup { SortingOrder = -1, Alpha = 0.5f });
        Assert.Equal(Red, ColorAt(0, 0));

        older.Node.IsActive = false;
        Assert.Equal(0.5f, ColorAt(0, 0).B, tolerance: 0.01f);
    }

    [Fact]
    public void Only_what_reaches_into_the_view_is_drawn()
    {
        Place(new SpriteRenderer { Sprite = White }, 12, 0);
        // Turned, this one reaches from x = 8 to 16, across the view's edge at 10; unturned it
        // would begin at 11.5.
        Place(new SpriteRenderer { Sprite = White, Size = new Vector2(1, 8) }, 12, 0).Node.Rotation = 90;
        // The corners of the view are about 11.2 units from the centre, so they still lie in the
        // hole of radius 12.
        Place(new CircleRenderer { Style = CircleStyle.Outside, Radius = 12 });

        Assert.Equal(Color.White, ColorAt(9, 0));
        Assert.Equal(1, Engine.Renderer.VisibleCount);
    }

    /// <summary>
    /// With its centre at -500 and a radius of 504 the edge crosses the view near x = 4, between
    /// the two points tested. Radius 0 leaves no hole, and radius 100 ends at x = -400, far to the
    /// left of the view.
    /// </summary>
    [Theory]
    [InlineData(0, 3, false, true)]
    [InlineData(0, 0, true, true)]
    [InlineData(-500, 504, false, true)]
    [InlineData(-500, 100, true, true)]
    public void The_outside_of_a_circle_is_filled_to_the_corners(float x, float radius, bool middle, bool corner)
    {
        Place(new CircleRenderer { Style = CircleStyle.Outside, Radius = radius, Color = Red }, x, 0);

        Assert.Equal((middle, corner), (ColorAt(1, 0) == Red, ColorAt(9.95f, 4.95f) == Red));
    }

    [Fact]
    public void Tiles_repeat_scroll_and_stay_inside_their_rectangle()
    {
        var tiles = Place(new TiledSpriteRenderer { Sprite = RedOverBlue, Size = new(8), Tiling = new(2) });
        Assert.Equal((Blue, Red, Blue, Red), (ColorAt(0, -3), ColorAt(0, -1), ColorAt(3, 1), ColorAt(-3, 3)));

        // The offset counts in tiles: half a tile is 2 units and brings red to y = -3, where half
        // a unit would leave blue.
        tiles.Offset = new Vector2(0.3f, 0.5f);
        Assert.Equal((Red, Color.Black), (ColorAt(0, -3), ColorAt(0, 4.5f)));
    }

    [Fact]
    public void A_label_is_centred_on_its_node_and_outlined()
    {
        Place(new WorldLabel { Text = "I", FontSize = 8, Color = Red, OutlineColor = Blue });

        Assert.Equal((Red, Red), (ColorAt(0, 2.5f), ColorAt(0, -2.5f)));
        Assert.Equal((Blue, Blue), (ColorAt(1.2f, 0), ColorAt(-1.2f, 0)));
    }

    [Fact]
    public void Text_is_kerned()
    {
        var bold = Typeface.Of(FontWeight.Bold);

        Assert.True(bold.Measure("AV", 100) < bold.Measure("A", 100) + bold.Measure("V", 100) - 1);
    }
}
