/*
 * Reports a hit by its arrival alone; it holds neither the amount nor the source of the damage.
 */
namespace Zeltor.Net;

/// <summary>The player has taken one hit.</summary>
public sealed class ApplySingleDamageSignalization() : GlobalEvent<ApplySingleDamageSignalization>(Meta)
{
    public static readonly EventLayout Meta = new(20, EventSender.Host);

    public override string ToString() => Format("[ApplySingleDamageSignalization]");
}
