/*
 * Turns a node that already carries an IBushBody into a working bush: it sets the size, then adds
 * the container and a priority provider built on that same container.
 */
using Zeltor.Match.Abilities;
using Zeltor.NPC;

namespace Zeltor.Match.Core;

/// <summary>Bushes, as content of a level.</summary>
public sealed class BushContainerSettings : SimpleAbilityContainerSettings
{
    public const string ObjectTag = "Objects";

    public required BushSettings BushSettings { get; init; }

    public override string GroupTag => ObjectTag;

    public override void AddRequiredComponents(Node sceneObject)
    {
        sceneObject.Get<IBushBody>().SetSize(BushSettings.Size);
        var bush = sceneObject.Add(new BushContainer(Ability, BushSettings));
        sceneObject.Add(new BushPriorityProvider(bush));
    }
}
