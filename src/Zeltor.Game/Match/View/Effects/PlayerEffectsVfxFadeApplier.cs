namespace Zeltor.Match.View;

/// <summary>Switches an effect's blink on the local player's bodies.</summary>
public interface IPlayerEffectsVfxFadeApplier : IDisposable
{
    void Setup(PlayerBodyContainer playerBodyContainer);

    void SetVfxFadeActive(bool isFadeActive, int effectLocalId);

    /// <summary>Starts a blink on one body as if it had been going for some seconds.</summary>
    void ActivateVfxFadeForBody(IPlayerBody playerBody, int effectLocalId, float fadedTime);
}

/// <summary>Passes a blink on to each body of the player that it was set up with.</summary>
public sealed class PlayerEffectsVfxFadeApplier : IPlayerEffectsVfxFadeApplier
{
    private IReadOnlyList<IPlayerBody> _bodies = [];

    public void Setup(PlayerBodyContainer playerBodyContainer) => _bodies = playerBodyContainer.Bodies;

    public void Dispose() => _bodies = [];

    public void SetVfxFadeActive(bool isFadeActive, int effectLocalId)
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].SetVfxFadeActive(effectLocalId, isFadeActive, fadedTime: 0f);
        }
    }

    public void ActivateVfxFadeForBody(IPlayerBody playerBody, int effectLocalId, float fadedTime) =>
        playerBody.SetVfxFadeActive(effectLocalId, isActive: true, fadedTime);
}
