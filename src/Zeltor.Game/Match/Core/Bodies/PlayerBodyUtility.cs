/*
 * Stateless lookups: one finds the body on a node, the other averages positions, logging an error
 * and returning the origin for an empty list.
 */
namespace Zeltor.Match.Core;

/// <summary>Small questions about bodies.</summary>
public static class PlayerBodyUtility
{
    public static IPlayerBody? GetPlayerBody(Node? sceneObject) => sceneObject.IfNotNull()?.Find<IPlayerBody>();

    /// <summary>The centre of some bodies, each weighted by its diameter.</summary>
    public static Vector2 GetCentreMass(IReadOnlyList<IBody> bodies)
    {
        if (bodies.Count == 0)
        {
            GameLogger.Error("PlayerCentrMass : count body <= 0");
            return Vector2.Zero;
        }

        var (weighted, totalSize) = (Vector2.Zero, 0f);
        for (var i = 0; i < bodies.Count; i++)
        {
            weighted += bodies[i].Position * bodies[i].Size;
            totalSize += bodies[i].Size;
        }

        // Sizes 2 and 6 at x = 0 and x = 8 give 48 / 8 = 6, nearer the larger body.
        return weighted / totalSize;
    }
}
