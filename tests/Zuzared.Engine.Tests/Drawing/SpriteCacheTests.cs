/*
 * Checks the cache that turns vector art into rasters: which size it paints, when it reuses one
 * and what it lets go. Some tests ask `Engine.Sprites` for images directly; others place a
 * `SpriteRenderer` and let `ColorAt` render frames, because being in view decides what is kept.
 * `BytesInUse` tells which rasters are still held.
 */
using Zuzared.Engine.Drawing;

namespace Zuzared.Engine.Tests.Drawing;

public sealed class SpriteCacheTests : DrawingTest
{
    [Fact]
    public void Near_sizes_share_a_raster_that_is_never_smaller_than_it_is_shown()
    {
        // Sizes go up in steps and the longer side counts: 55 becomes 64, and 66 becomes 81, which
        // is 64 times the cube root of 2, rounded up.
        var image = Engine.Sprites.GetImage(White, new Vector2(55))!;

        Assert.Equal(64, image.Width);
        Assert.Same(image, Engine.Sprites.GetImage(White, new Vector2(64, 50)));
        Assert.Equal(81, Engine.Sprites.GetImage(White, new Vector2(66))!.Width);
    }

    [Fact]
    public void An_export_has_the_sprite_at_its_own_size_however_it_was_drawn_before()
    {
        Engine.Sprites.GetImage(RedOverBlue, new Vector2(200));

        using var export = Engine.Sprites.Export(RedOverBlue)!;

        Assert.Equal((16, 16), (export.Width, export.Height));
        Assert.Equal(Red, export.At(new Vector2(8, 12)));
        Assert.Equal(Blue, export.At(new Vector2(8, 3)));
    }

    [Fact]
    public void In_a_window_a_growing_sprite_shows_its_old_raster_until_the_new_one_is_painted()
    {
        Engine.Sprites.RefinesInBackground = true;
        var small = Engine.Sprites.GetImage(White, new Vector2(16));

        Assert.Same(small, Engine.Sprites.GetImage(White, new Vector2(256)));
        // The request is repeated because the finished raster shows up only in what a later call
        // returns.
        Assert.True(SpinWait.SpinUntil(
            () => Engine.Sprites.GetImage(White, new Vector2(256))!.Width == 256, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void Over_budget_the_cache_keeps_only_what_is_in_view()
    {
        Engine.Sprites.Budget = 0;
        var sprite = Place(new SpriteRenderer { Sprite = White });
        foreach (var side in new[] { 50, 20, 3.2f })
        {
            sprite.Size = new Vector2(side);
            Assert.Equal(Color.White, ColorAt(0, 0));
        }

        // The last side, 3.2 units at 10 pixels each, needs 32 pixels a side at 4 bytes per pixel;
        // the rasters for 50 and 20 units are gone.
        Assert.Equal(32 * 32 * 4, Engine.Sprites.BytesInUse);
    }

    [Fact]
    public void A_size_left_behind_goes_and_a_sprite_out_of_sight_keeps_only_its_smallest()
    {
        Engine.Display.Resize(160, 90);
        Engine.Sprites.GetImage(RedOverBlue, new Vector2(64));
        // Differences in `BytesInUse` give the weight of each raster by itself, so the end of the
        // test can tell that the larger one of each sprite has gone and the smaller one has
        // stayed.
        var unseenSmall = Engine.Sprites.BytesInUse;
        Engine.Sprites.GetImage(RedOverBlue, new Vector2(128));
        var unseenLarge = Engine.Sprites.BytesInUse - unseenSmall;
        var sprite = Place(new SpriteRenderer { Sprite = White, Size = new Vector2(5) });
        Assert.Equal(Color.White, ColorAt(0, 0));
        var large = Engine.Sprites.BytesInUse - unseenSmall - unseenLarge;

        sprite.Size = new Vector2(1);
        Assert.Equal(Color.White, ColorAt(0, 0));
        var all = Engine.Sprites.BytesInUse;
        for (var frame = 0; frame < 400; frame++)
        {
            Assert.Equal(Color.White, ColorAt(0, 0));
        }

        Assert.True(large > 0 && unseenLarge > unseenSmall && all > unseenSmall + unseenLarge + large);
        Assert.Equal(all - large - unseenLarge, Engine.Sprites.BytesInUse);
        Assert.Equal(64, Engine.Sprites.GetImage(RedOverBlue, new Vector2(64))!.Width);
    }

    [Fact]
    public void A_large_sparse_sprite_is_drawn_whole_though_its_empty_parts_are_skipped()
    {
        var corners = new Sprite("corners");
        WriteArt(
            corners, """<rect width="2" height="2" fill="red"/><rect x="9" y="9" width="7" height="7" fill="blue"/>""");
        Engine.Display.Resize(1200, 600);
        Place(new SpriteRenderer { Sprite = corners, Size = new Vector2(10) });

        using var picture = Engine.Renderer.Capture();
        Assert.Equal(Red, picture.At(new Vector2(370, 530)));
        Assert.Equal(Color.Black, picture.At(new Vector2(380, 520)));
        // At 60 pixels per unit the sprite is 600 pixels wide from x = 300, and one unit of its
        // art is 37.5 pixels. Blue starts at x = 637.5 and reaches up to y = 262.5, so the
        // diagonal from (642, 2) to (896, 256) lies inside it and would cross a part skipped by
        // mistake.
        Assert.All(Enumerable.Range(2, 255), step => Assert.Equal(Blue, picture.At(new Vector2(640 + step, step))));
    }

    [Fact]
    public void Missing_or_damaged_art_is_reported_once_and_draws_nothing()
    {
        WriteArt(new Sprite("damaged"), "<rect");
        Place(new SpriteRenderer { Sprite = new Sprite("damaged") });
        Place(new SpriteRenderer { Sprite = new Sprite("missing") });

        // Two pictures are rendered here, yet each sprite may log one line only.
        Assert.Equal((Color.Black, Color.Black), (ColorAt(0, 0), ColorAt(0, 0)));
        Assert.Collection(
            Logged, line => Assert.Contains("<damaged>", line), line => Assert.Contains("<missing>", line));
        // Both entries were expected; left in the list, they would fail the test in `Dispose`.
        Logged.Clear();
    }
}
