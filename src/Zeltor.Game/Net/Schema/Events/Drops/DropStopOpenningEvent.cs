namespace Zeltor.Net;

/// <summary>The player has left a supply drop before it opened.</summary>
public sealed class DropStopOpenningEvent() : GlobalEvent<DropStopOpenningEvent>(Meta)
{
    public static readonly EventLayout Meta = new(10, EventSender.Host);

    private static readonly EntityProperty _entity = Meta.Entity(nameof(Entity));

    public NetEntity? Entity { get => Get(_entity); set => Set(_entity, value); }

    public override string ToString() => Format("[DropStopOpenningEvent Entity={0}]");
}
