/*
 * Passes each mass report raised by GameCallbacksClient on to the body it names, through
 * LogMassChange. Prepare and Dispose must be paired: a second Prepare without a Dispose between
 * them would show each number twice.
 */
namespace Zeltor.Match.Core;

/// <summary>Floats the host's mass reports over the bodies, from being prepared until being disposed.</summary>
public interface IBodyMassReceiverClient : IDisposable
{
    void Prepare();
}

/// <inheritdoc cref="IBodyMassReceiverClient"/>
public sealed class BodyMassReceiverClient : IBodyMassReceiverClient
{
    public const string Tag = nameof(BodyMassReceiverClient);

    public void Prepare() =>
        GameCallbacksClient.OnServerSendMassInfoReceived += GameCallbacksClient_OnServerSendMassInfoReceived;

    public void Dispose() =>
        GameCallbacksClient.OnServerSendMassInfoReceived -= GameCallbacksClient_OnServerSendMassInfoReceived;

    private void GameCallbacksClient_OnServerSendMassInfoReceived(IPlayerBody? playerBody, float mass, bool isInCenter)
    {
        // A report without a body is logged as an error and dropped, since there is nothing to
        // show it over.
        if (playerBody is null)
        {
            GameLogger.Error(
                "BodyMassReceiverClient, GameCallbacksClient_OnServerSendMassInfoReceived playerBody is null");
            return;
        }

        playerBody.LogMassChange(mass, isInCenter);
    }
}
