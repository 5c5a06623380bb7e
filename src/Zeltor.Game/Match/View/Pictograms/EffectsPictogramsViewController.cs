/*
 * Hooks the view's add and remove methods straight onto the effect handler's events, and sizes the
 * row of passive slots once, in Prepare. Dispose takes the same two handlers off again. A second
 * Prepare without a Dispose between would deliver each effect twice.
 */
using Zeltor.Match.Abilities;
using Zeltor.Meta;

namespace Zeltor.Match.View;

/// <summary>Passes the local player's effects to the pictograms, from being prepared until it is disposed.</summary>
public sealed class EffectsPictogramsViewController(
    PlayerEffectsHandlerClient playerEffectsHandlerClient,
    IEffectsPictogramsView view,
    AvatarDataContainer avatarDataContainer,
    SavedPlayerData savedPlayerData,
    PlayerEffects playerEffects) : IDisposable
{
    public void Prepare()
    {
        playerEffectsHandlerClient.OnEffectActivated += view.AddEffectPictogram;
        playerEffectsHandlerClient.OnEffectDeactivated += view.RemoveEffectPictogram;
        var avatar = avatarDataContainer.GetAvatarData(savedPlayerData.AvatarId);
        // Extra slots add to the avatar's own: 1 extra and 3 from the avatar give 4 cells. An
        // avatar without data counts as 0.
        view.InstantiatePassivePictogramCells(
            playerEffects.AdditionalPassiveSlotsCount + (avatar?.AvatarParameters.PassiveSlotsCount ?? 0));
    }

    public void Dispose()
    {
        playerEffectsHandlerClient.OnEffectActivated -= view.AddEffectPictogram;
        playerEffectsHandlerClient.OnEffectDeactivated -= view.RemoveEffectPictogram;
    }
}
