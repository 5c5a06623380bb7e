namespace Zeltor.Match.Abilities;

/// <summary>Tells a human when it is being hurt, so that its screen can show it.</summary>
public interface IPlayerDamageSignalizationSystemServer
{
    void ApplySingleDamage(ApplySingleDamageSignalizationSignal signal);

    /// <summary>A lasting source of damage begins. Each start needs a stop of its own.</summary>
    void StartDamage(ZeltorPlayer? player);

    void StartDamage(IPlayerBody body);

    void StopDamage(ZeltorPlayer? player);

    void StopDamage(IPlayerBody body);
}
