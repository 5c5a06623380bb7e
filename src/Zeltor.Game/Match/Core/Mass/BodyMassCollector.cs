/*
 * Gathers frame time while both switches are on, and every fifth frame charges it to the bodies,
 * scaled by their player's loss factor. Time spent switched off is not gathered, so a pause costs
 * no mass. Nothing decays until SetActive turns its switch on.
 */
namespace Zeltor.Match.Core;

/// <summary>Takes a little mass from every body, so that a lead has to be defended.</summary>
public sealed class BodyMassCollector(PlayerSettings playerSettings, PlayersContainer playersContainer, Clock clock)
    : ITickable
{
    private const int FramesPerDecay = 5;

    private readonly BodySettings _settings = playerSettings.Body;
    private bool _isActive;
    private bool _needToBeActive = true;
    private float _gatheredSeconds;

    /// <summary>The match's switch.</summary>
    public void SetActive(bool isActive) => _isActive = isActive;

    /// <summary>The game mode's switch.</summary>
    public void SetNeedToBeActive(bool needToBeActive) => _needToBeActive = needToBeActive;

    public void Tick()
    {
        if (!_isActive || !_needToBeActive)
        {
            return;
        }

        _gatheredSeconds += clock.DeltaTime;
        if (clock.FrameCount % FramesPerDecay != 0)
        {
            return;
        }

        for (var i = 0; i < playersContainer.Count; i++)
        {
            Decay(playersContainer.Players[i]);
        }

        _gatheredSeconds = 0f;
    }

    private void Decay(ZeltorPlayer player)
    {
        var seconds = _gatheredSeconds * player.PlayerEffects.LossMassFactor;
        var bodies = player.PlayerBodyContainer.Bodies;
        for (var i = 0; i < bodies.Count; i++)
        {
            var mass = bodies[i].MassValue;
            // Without this check, the floor below would lift a body of less than the default mass
            // up to it.
            if (mass > _settings.DefaultMass)
            {
                // With a ratio of 0.01 and a flat loss of 1, a mass of 100 loses 0.2 in 0.1 s.
                var loss = seconds * ((mass * _settings.LossMassRatio) + _settings.DefaultLossMass);
                bodies[i].SetSizeArea(MathF.Max(mass - loss, _settings.DefaultMass));
            }
        }
    }
}
