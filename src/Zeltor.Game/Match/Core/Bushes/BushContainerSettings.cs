using Zeltor.Match.Abilities;

namespace Zeltor.Match.Core;

/// <summary>Bushes, as content of a level.</summary>
public sealed class BushContainerSettings : SimpleAbilityContainerSettings
{
    public required BushSettings BushSettings { get; init; }

    public override string GroupTag => "Objects";

    public override void AddRequiredComponents(Node sceneObject)
    {
        sceneObject.Get<IBushBody>().SetSize(BushSettings.Size);
        sceneObject.Add(new BushContainer(Ability, BushSettings));
    }
}
