namespace Zeltor.Match.Abilities;

/// <summary>Runs the timed effects of all players on the host.</summary>
public interface IPlayerEffectBuilder
{
    /// <summary>Lets time pass for effects, also for those that were given before.</summary>
    void Start();

    /// <summary>Stops time for effects, without ending them.</summary>
    void Terminate();

    void CreateEffect(ApplyEffectSignalBase signal);
}
