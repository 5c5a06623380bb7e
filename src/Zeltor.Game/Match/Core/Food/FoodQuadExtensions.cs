namespace Zeltor.Match.Core;

/// <summary>What a group of food quads holds.</summary>
public static class FoodQuadExtensions
{
    /// <summary>Counts the host's units that lie in the circle, and those of them that are there to be eaten.</summary>
    public static void GetLocalDensityInArea(
        this IEnumerable<FoodQuad> quads,
        Vector2 center,
        float radius,
        out int allPosibleFoodInArea,
        out int activeFoodInArea)
    {
        (allPosibleFoodInArea, activeFoodInArea) = (0, 0);
        foreach (var quad in quads)
        {
            foreach (var unit in quad.ServerFoodCollisionUnits)
            {
                if (Vector2.DistanceSquared(unit.Position, center) <= radius * radius)
                {
                    allPosibleFoodInArea++;
                    activeFoodInArea += unit.IsHided ? 0 : 1;
                }
            }
        }
    }
}
