using Zeltor.Meta.Web;

namespace Zeltor.Analytics.ClickHouse;

/// <summary>Posts a row to the meta server. Nothing waits for the answer.</summary>
public sealed class CHMetaEventSender(IWebRequestBuilder requests)
{
    public void Send(CHMetaData row) => requests.SendEventToClickHouse(row);
}
