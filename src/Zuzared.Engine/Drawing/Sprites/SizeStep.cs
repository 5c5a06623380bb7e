namespace Zuzared.Engine.Drawing;

/// <summary>
/// One of the sizes at which art is rasterised: per axis, the art's own size times 2^(step / 3). A raster is thus
/// never shown below 79 % of its size, where plain bilinear sampling still looks sharp.
/// </summary>
internal readonly record struct SizeStep(int X, int Y)
{
    private const int StepsPerDoubling = 3;
    private const float SmallestSide = 4;
    private const float LargestSide = 2048;

    // Keeps a rounding error from pushing an exact fit up a step.
    private const float Tolerance = 0.05f;

    public static SizeStep For(Vector2 artSize, Vector2 pixelSize)
    {
        var scale = Vector2.Clamp(pixelSize, new Vector2(SmallestSide), new Vector2(LargestSide)) / artSize;
        var x = StepFor(scale.X);
        var y = StepFor(scale.Y);

        // A body that wobbles reuses its round raster; only a real stretch gets its own.
        return Math.Abs(x - y) <= 1 ? new SizeStep(Math.Max(x, y), Math.Max(x, y)) : new SizeStep(x, y);
    }

    public int DistanceTo(SizeStep other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y);

    public (int Width, int Height) PixelSize(Vector2 artSize) => (Side(artSize.X, X), Side(artSize.Y, Y));

    private static int StepFor(float scale) => (int)MathF.Ceiling((MathF.Log2(scale) * StepsPerDoubling) - Tolerance);

    private static int Side(float artSide, int step) =>
        (int)Math.Clamp(MathF.Round(artSide * MathF.Pow(2, (float)step / StepsPerDoubling)), 1, LargestSide);
}
