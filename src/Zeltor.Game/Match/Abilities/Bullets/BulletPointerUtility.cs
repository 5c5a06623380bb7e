namespace Zeltor.Match.Abilities;

/// <summary>The one choice of firing body, so that the aim arrow and the shot agree.</summary>
public static class BulletPointerUtility
{
    /// <summary>The body furthest ahead in the steering direction; of equals, the first.</summary>
    public static IPlayerBody? ChooseBodyForShoot(ZeltorPlayer player)
    {
        var bodies = player.PlayerBodyContainer.Bodies;
        IPlayerBody? leader = null;
        for (var i = 0; i < bodies.Count; i++)
        {
            if (leader is null || Vector2.Dot(bodies[i].Position - leader.Position, player.LastNonZeroInput) > 0f)
            {
                leader = bodies[i];
            }
        }

        return leader;
    }
}
