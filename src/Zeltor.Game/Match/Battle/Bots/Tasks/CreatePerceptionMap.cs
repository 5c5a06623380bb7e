using Zuzared.Engine.Behaviour;

namespace Zeltor.NPC;

/// <summary>Adds what a look has found to what the bot wants and to what it fears.</summary>
public sealed class CreatePerceptionMap(NpcMind mind, PerceptionData perception) : ActionTask
{
    /// <summary>A dangerous body is upon the bot when its edge is within this share of the bot's radius.</summary>
    private const float SafeSplitRadiusShare = 0.2f;

    protected override void Act()
    {
        mind.IsSafeSplitNeeded = false;
        var (position, radius) = (mind.Agent.Position, mind.Agent.Radius);
        foreach (var collider in perception.Colliders)
        {
            if (collider is CircleCollider circle && collider.Node.Find<IPriorityProvider>() is { } provider)
            {
                CreatePerceptionPointFromCollider(circle, provider.GetPriority(mind.Agent), position, radius);
            }
        }
    }

    private void CreatePerceptionPointFromCollider(
        CircleCollider collider, int priority, Vector2 botPosition, float botRadius)
    {
        var position = collider.Node.Position;
        if (priority == 0 || (priority > 0 && !mind.IsInGuaranteedSafeZone(position)))
        {
            return;
        }

        var levels = mind.Agent.PrioritySettings;
        var offset = position - botPosition;
        var radius = collider.Radius * collider.Node.LocalScale.X;
        if (priority == levels.DangerBushPriorityInfo.Priority || priority == levels.TrapPriorityInfo.Priority)
        {
            // These harm at a touch, so the whole body has to pass them and not only its centre.
            radius += botRadius;
        }
        else if (priority == levels.DangerBodyPriorityInfo.Priority)
        {
            mind.IsSafeSplitNeeded |= offset.Length() < (SafeSplitRadiusShare * botRadius) + radius;
        }

        new PerceptionPoint(position, priority, PerceptionPointsMath.ArcOfCircle(offset, radius, botRadius))
            .InsertPerceptionPointintoArray(priority > 0 ? mind.SafePoints : mind.DangerPoints);
    }
}
