/*
 * Gives effects shown on a player a start sound. OnWake subscribes to the ZeltorPlayer on the same
 * node; each shown effect is then looked up by its local id, and GetSound chooses by the ability's
 * type.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Client;

/// <summary>Sounds the start of the local player's effects.</summary>
public sealed class PlayerEffectsSoundHandler : Component
{
    [Inject] private readonly AbilitiesContainer _abilities = null!;

    private ZeltorPlayer _player = null!;

    protected override void OnWake()
    {
        _player = Node.Get<ZeltorPlayer>();
        _player.OnEffectShown += Player_OnEffectShown;
    }

    private void Player_OnEffectShown(VfxData vfxData)
    {
        var ability = _abilities.GetPassiveAbilityByLocalId(vfxData.EffectLocalId);
        if (_player.PlayerData.IsLocal && GetSound(ability) is { } sound)
        {
            SoundManager.Instance.Play(sound);
        }
    }

    /// <summary>
    /// Null, for a missing ability or a type not listed, means no sound, so a new kind of ability
    /// needs its own arm to be heard.
    /// </summary>
    private static SoundType.SFX? GetSound(PassiveAbility? ability) => ability switch
    {
        MagnetPassiveAbility => SoundType.SFX.MagnetUse,
        ImmortalPassiveAbility => SoundType.SFX.ShieldUse,
        SpeedPassiveAbility => SoundType.SFX.SpeedUpUse,
        InvisiblePassiveAbility => SoundType.SFX.InvisibilityUse,
        _ => null,
    };
}
