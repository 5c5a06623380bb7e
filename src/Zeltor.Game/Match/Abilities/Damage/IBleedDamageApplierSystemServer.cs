namespace Zeltor.Match.Abilities;

/// <summary>Keeps who bleeds and which bodies a Langolier is draining.</summary>
public interface IBleedDamageApplierSystemServer
{
    void StartBleeding(StartBleedingSignal signal);

    void StopBleeding(StopBleedingSignal signal);

    void StartLangolierDamage(StartLangolierSignal signal);

    void StopLangolierDamage(StopLangolierSignal signal);

    /// <summary>The first hitter keeps the credit until the bleeding stops.</summary>
    void OnDamageApplierSignalReceived(DamageApplierSignal signal);
}
