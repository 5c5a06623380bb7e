using Zeltor.Match.Abilities;

namespace Zeltor.Match.Core;

/// <summary>
/// The pool that keeps a player's bodies from being eaten. Larger enemies drain it, and only once it is empty can they
/// swallow a body.
/// </summary>
public sealed class PlayerStaminaSystemServer(
    StaminaData staminaData, float resistance, PlayerEffects playerEffects, PlayerStaminaSettingsServer settings)
    : Component
{
    private readonly PlayerStaminaRecoverySystemServer _recovery = new(staminaData, settings);
    private readonly List<ZeltorPlayer> _dealersOfThisStep = [];

    public bool CanApplyDamage() => !playerEffects.IsImmortal;

    public bool IsImmuneToDamage() => !CanApplyDamage();

    public bool IsStaminaEmpty() => staminaData.Current <= 0f;

    /// <summary>
    /// An attacker drains at its avatar's attack per second, however many of its bodies hold the prey.
    /// </summary>
    /// <returns>Whether the pool was already empty, so that the body may be eaten.</returns>
    public bool ApplyDamage(ZeltorPlayer damageDealer)
    {
        if (!CanApplyDamage())
        {
            return false;
        }

        SetUnderAttack(true);
        StopRecoveringStamina();
        if (IsStaminaEmpty())
        {
            return true;
        }

        if (!_dealersOfThisStep.Contains(damageDealer))
        {
            _dealersOfThisStep.Add(damageDealer);
            var bite = damageDealer.PlayerData.AvatarData.Attack * Clock.FixedStep;
            staminaData.Current = MathF.Max(0f, staminaData.Current - bite);
        }

        return false;
    }

    public void SetUnderAttack(bool isUnderAttack) => staminaData.IsUnderAttack = isUnderAttack;

    /// <summary>Leaves the pool where it is, and starts the wait before the refill anew.</summary>
    public void StopRecoveringStamina() => _recovery.StopRecovering(Clock);

    /// <summary>The multiplier scales only what is displayed. Once the player has left, nothing changes.</summary>
    public void ChangeStaminaMultiplier(float staminaMultiplierDelta)
    {
        if (IsRunning)
        {
            staminaData.Multiplier = MathF.Max(0f, staminaData.Multiplier + staminaMultiplierDelta);
        }
    }

    protected override void OnWake()
    {
        staminaData.Max = resistance;
        staminaData.Current = resistance;
        staminaData.Multiplier = 1f;
    }

    protected override void OnFixedUpdate()
    {
        if (_dealersOfThisStep.Count > 0)
        {
            _dealersOfThisStep.Clear();
        }
        else
        {
            SetUnderAttack(false);
        }
    }

    protected override void OnUpdate() => _recovery.Update(Clock);
}
