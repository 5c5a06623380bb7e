using Zeltor.Meta.Web;
using Zuzared.StateMachine;

namespace Zeltor.Match.Hosting;

/// <summary>
/// Tells the meta server each state that the server enters, under the machine's IPv4 address. A machine without one
/// reports nothing.
/// </summary>
public sealed class ServerStateLogger(IWebRequestBuilderServer requests) : IServerStateLogger
{
    public void LogServerState(StateId id)
    {
        if (IpUtility.CanGetIp(out var ip))
        {
            requests.PostServerStatus(ip, id.ToString());
        }
    }
}
