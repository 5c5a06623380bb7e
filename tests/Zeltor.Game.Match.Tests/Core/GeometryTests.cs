/*
 * Checks the geometry behind eating, body size and camera zoom on bodies built in memory, with no
 * arena and no running frames.
 */
using Zeltor.Match.Core;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Core;

public sealed class GeometryTests
{
    /// <summary>
    /// Against a second radius of 10 the limits themselves fail: 11 is not yet larger but 11.01 is,
    /// a centre exactly on the edge (20 and 20) is not covered, and for radius 20 the drain zone
    /// ends just short of 28.
    /// </summary>
    [Theory]
    [InlineData(11f, 5f, false, true, true)]
    [InlineData(11.01f, 5f, true, true, true)]
    [InlineData(20f, 20f, true, false, true)]
    [InlineData(20f, 27.9f, true, false, true)]
    [InlineData(20f, 28f, true, false, false)]
    public void The_eating_tests_are_strict(float radius, float distance, bool isLarger, bool covers, bool drains)
    {
        var (first, second) = (Circle(radius), Circle(10f, distance));

        Assert.Equal(isLarger, BodyIntersection.IsFirstBodyLargerSecond(first, second));
        Assert.Equal(!isLarger, BodyIntersection.IsBodiesAlmostEquals(second, first));
        Assert.Equal(covers, BodyIntersection.IsFirstBodyIntersectSecond(first, second));
        Assert.Equal(drains, BodyIntersection.IsFirstBodyIntersectSecondStaminaZone(first, second));
    }

    [Fact]
    public void A_scaled_body_takes_logical_values_and_reads_visual_ones()
    {
        var body = new Node("Body").Add(new ScaledBody());

        body.SetSize(2f);
        body.ChangeSizeArea(3f * MathF.PI);

        // Diameter 2 has area π, and adding 3π gives 4π, which is diameter 4; reading it back as 6
        // shows the visual factor of 1.5.
        Assert.Equal(6f, body.Size, 4);
        Assert.Equal(6f, body.Node.LocalScale.X, 4);
    }

    /// <summary>
    /// From the current 11, a factor of 0.3 towards 27 gives 11 + 16 * 0.3 = 15.8. In the second
    /// row the step from 26 to 27 is too small, so the target stays 26 and the result is 15.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 11f, 27f, 15.8f)]
    [InlineData(0f, 26f, 26f, 15.5f)]
    [InlineData(96f, 11f, 46f, 21.5f)]
    public void The_view_heads_for_what_fits_the_bodies_unless_that_is_only_a_small_step(
        float spread, float targetZoom, float newTarget, float halfHeight)
    {
        IBody[] bodies = [Circle(2f), Circle(2f, spread)];
        var settings = new GameCameraSettings();

        VisibleAreaMath.UpdateData(bodies, settings.AdditiveZoom, out var boundsZoom);
        var result = VisibleAreaMath.GetLerpedZoom(
            boundsZoom, 11f, aspect: 2f, borderInUnits: 21f, ref targetZoom, BodyBounds.Around(bodies), settings, 0.3f);

        Assert.Equal(newTarget, targetZoom, 3);
        Assert.Equal(halfHeight, result, 3);
    }

    private static Body Circle(float radius, float x = 0f)
    {
        var body = new Node("Circle").Add(new Body());
        body.SetSize(2f * radius);
        body.SetPosition(new Vector2(x, 0f));
        return body;
    }
}
