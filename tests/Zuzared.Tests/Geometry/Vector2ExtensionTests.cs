/*
 * Turns the unit x vector by quarter and half turns; the tolerance absorbs rounding, which leaves
 * tiny remainders where zero is expected.
 */
using System.Numerics;

namespace Zuzared.Tests.Geometry;

public sealed class Vector2ExtensionTests
{
    [Theory]
    [InlineData(90, 0, 1)]
    [InlineData(-90, 0, -1)]
    [InlineData(180, -1, 0)]
    public void Positive_degrees_turn_counter_clockwise(float degrees, float x, float y)
    {
        var turned = Vector2.UnitX.Rotate(degrees);

        Assert.Equal(x, turned.X, tolerance: 1e-6f);
        Assert.Equal(y, turned.Y, tolerance: 1e-6f);
    }
}
