/*
 * Turns each call into one reliable, ordered network event, with the mass passed on exactly as
 * given, so a loss handed in as a negative number stays negative.
 */
namespace Zeltor.Match.Core;

/// <summary>Sends one mass change to the body's owner.</summary>
public interface IBodyMassSenderServer
{
    void Log(ZeltorPlayer player, IPlayerBody playerBody, float mass, bool isInCenter);
}

/// <inheritdoc cref="IBodyMassSenderServer"/>
public sealed class BodyMassSenderServer : IBodyMassSenderServer
{
    public void Log(ZeltorPlayer player, IPlayerBody playerBody, float mass, bool isInCenter)
    {
        var report = NetEventHelper.CreateSelfIfConnectionIsNull<OnServerSendMassInfo>(
            player, Reliability.ReliableOrdered);
        // Without an event there is nothing to fill in, and the change goes unreported.
        if (report is not null)
        {
            report.PlayerBodyEntity = playerBody.Entity;
            report.Mass = mass;
            report.IsInCenter = isInCenter;
            report.Send();
        }
    }
}
