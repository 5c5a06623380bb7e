namespace Zeltor.Match.View;

/// <summary>Holds the effects' body visuals, so that none has to be built in the middle of a fight.</summary>
public interface IEffectsPool : IPool
{
    /// <summary>The visual of an effect's local id; none before the preload, or if the effect has none.</summary>
    EffectPoolObject? Spawn(int id, Node parent);

    /// <summary>Takes back a visual that was made from the template of the given index.</summary>
    void Despawn(EffectPoolObject visual, int id);
}
