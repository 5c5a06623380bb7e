namespace Zeltor.Match.Core;

/// <summary>Floats the host's mass reports over the bodies, from being prepared until being disposed.</summary>
public interface IBodyMassReceiverClient : IDisposable
{
    void Prepare();
}

/// <inheritdoc cref="IBodyMassReceiverClient"/>
public sealed class BodyMassReceiverClient : IBodyMassReceiverClient
{
    public void Prepare() => GameCallbacksClient.OnServerSendMassInfoReceived += ShowMassChange;

    public void Dispose() => GameCallbacksClient.OnServerSendMassInfoReceived -= ShowMassChange;

    private void ShowMassChange(IPlayerBody playerBody, float mass, bool isInCenter) =>
        playerBody.LogMassChange(mass, isInCenter);
}
