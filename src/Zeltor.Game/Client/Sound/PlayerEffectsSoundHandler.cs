using Zeltor.Match.Abilities;
using Zeltor.Match.View;

namespace Zeltor.Client;

/// <summary>Sounds the start of the local player's effects.</summary>
public sealed class PlayerEffectsSoundHandler : Component
{
    [Inject] private readonly AbilitiesContainer _abilities = null!;

    public void PlaySound(VfxData vfxData, bool isLocalPlayer)
    {
        if (isLocalPlayer && GetSound(_abilities.GetPassiveAbilityByLocalId(vfxData.EffectLocalId)) is { } sound)
        {
            SoundManager.Instance.Play(sound);
        }
    }

    private static SoundType.SFX? GetSound(PassiveAbility? ability) => ability switch
    {
        MagnetPassiveAbility => SoundType.SFX.MagnetUse,
        ImmortalPassiveAbility => SoundType.SFX.ShieldUse,
        SpeedPassiveAbility => SoundType.SFX.SpeedUpUse,
        InvisiblePassiveAbility => SoundType.SFX.InvisibilityUse,
        _ => null,
    };
}
