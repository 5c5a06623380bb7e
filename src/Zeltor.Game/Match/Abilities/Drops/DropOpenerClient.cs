/*
 * Turns the start and stop events of an opening into a ring on the drop's own node. The handlers
 * hang on static events, so Dispose must run to detach them, or they would go on being called.
 */
namespace Zeltor.Match.Abilities;

/// <summary>Shows the local player how far its opening of a supply drop has come.</summary>
public sealed class DropOpenerClient : IDisposable
{
    private readonly DropClientAsset _asset;

    public DropOpenerClient(DropClientAsset asset)
    {
        _asset = asset;
        GameCallbacksClient.OnDropStartOpenningEvent += StartOpening;
        GameCallbacksClient.OnDropStopOpenningEvent += StopOpening;
    }

    public void Dispose()
    {
        GameCallbacksClient.OnDropStartOpenningEvent -= StartOpening;
        GameCallbacksClient.OnDropStopOpenningEvent -= StopOpening;
    }

    private static void StopOpening(NetEntity? drop) => drop?.Node.Find<DropOpenTimer>()?.StopTimer();

    private void StartOpening(float seconds, NetEntity? drop)
    {
        // An event without a drop or node is ignored. The timer is added at the first opening and
        // restarted at later ones.
        if (drop?.Node is { } node)
        {
            (node.Find<DropOpenTimer>() ?? node.Add(new DropOpenTimer(_asset.MovingBarImage))).StartTimer(seconds);
        }
    }
}
