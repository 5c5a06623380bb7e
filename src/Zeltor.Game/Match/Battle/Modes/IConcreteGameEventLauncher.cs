namespace Zeltor.Match.Battle;

/// <summary>What an event mode changes in a match beyond its settings. It implements the moments it needs.</summary>
public interface IConcreteGameEventLauncher
{
    void PerformPreMatchActions()
    {
    }

    /// <summary>Runs after the zone and the host's other rules have started.</summary>
    void PerformMatchActions()
    {
    }

    void PerformPostMatchActions()
    {
    }
}
