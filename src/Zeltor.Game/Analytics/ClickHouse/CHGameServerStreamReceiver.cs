namespace Zeltor.Analytics.ClickHouse;

/// <summary>Posts the rows that clients stream to this host, for as long as its scene lasts.</summary>
public sealed class CHGameServerStreamReceiver : IDisposable
{
    private readonly CHMetaEventSender _sender;

    public CHGameServerStreamReceiver(CHMetaEventSender sender)
    {
        _sender = sender;
        NetStreamService.OnClickHouseEventReceived += _sender.Send;
    }

    public void Dispose() => NetStreamService.OnClickHouseEventReceived -= _sender.Send;
}
