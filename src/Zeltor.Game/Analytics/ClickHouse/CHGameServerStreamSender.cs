namespace Zeltor.Analytics.ClickHouse;

/// <summary>Streams a row to the match host.</summary>
public sealed class CHGameServerStreamSender
{
    public void StreamData(CHMetaData row) => NetStreamService.StreamClickHouseEventToServer(row);
}
