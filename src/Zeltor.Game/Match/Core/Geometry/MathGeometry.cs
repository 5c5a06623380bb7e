namespace Zeltor.Match.Core;

/// <summary>Circle arithmetic. Throughout a match, a size is a diameter and a mass is an area.</summary>
public static class MathGeometry
{
    public static float CircleAreaFromRadius(float radius) => radius * radius * MathF.PI;

    public static float CircleRadiusFromArea(float area) => MathF.Sqrt(area / MathF.PI);

    public static float CircleAreaFromSize(float size) => CircleAreaFromRadius(size * 0.5f);

    public static float CircleSizeFromArea(float area) => 2f * CircleRadiusFromArea(area);

    /// <summary>Vectors of one length, spread evenly over an angle in degrees, at a random common turn.</summary>
    public static Vector2[] GetRandomEqualsVectorsOnCircle(float radius, int numberOfVectors, float maxCircleAngle)
    {
        var start = Ambient.Random.Range(0f, maxCircleAngle);
        var vectors = new Vector2[numberOfVectors];
        for (var i = 0; i < vectors.Length; i++)
        {
            vectors[i] = Vectors.FromAngle(start + (i * (maxCircleAngle / numberOfVectors))) * radius;
        }

        return vectors;
    }
}
