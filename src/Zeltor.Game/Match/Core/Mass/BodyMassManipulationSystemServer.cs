using Zeltor.Match.Abilities;

namespace Zeltor.Match.Core;

/// <summary>Changes a body's mass, and has the change reported to its owner.</summary>
public sealed class BodyMassManipulationSystemServer(IBodyMassLoggerSystemServer logger)
    : IBodyMassManipulationSystemServer
{
    // A long frame's damage can exceed a body's mass, and a negative area has no radius.
    private const float LeastRemainingMass = 0.01f;

    public void Prepare() => logger.Prepare();

    public void Dispose() => logger.Dispose();

    public void AddMass(StartMassUpSpecialAbilityApplySignal signal) =>
        AddMass(signal.PlayerBody, signal.SizeDelta, needLogMassInformation: true);

    public void SubtractMass(IPlayerBody playerBody, float damage) =>
        AddMass(playerBody, -damage, needLogMassInformation: true);

    public void AddMass(IPlayerBody playerBody, float mass, bool needLogMassInformation)
    {
        var change = MathF.Max(mass, LeastRemainingMass - playerBody.MassValue);
        playerBody.ChangeSizeArea(change);
        if (!needLogMassInformation)
        {
            return;
        }

        if (change >= 0f)
        {
            logger.LogAddMass(playerBody, change);
        }
        else
        {
            logger.LogSubtractMass(playerBody, change);
        }
    }
}
