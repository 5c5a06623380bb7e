using System.Net;
using System.Net.Sockets;

namespace Zuzared;

/// <summary>This machine's own address.</summary>
public static class IpUtility
{
    /// <summary>False, with an empty text, when no IPv4 address is found for the machine's name.</summary>
    public static bool CanGetIp(out string ip) => CanGetIp(LookUpOwnName, out ip);

    /// <inheritdoc cref="CanGetIp(out string)"/>
    public static bool CanGetIp(Func<IPAddress[]> lookUp, out string ip)
    {
        try
        {
            ip = lookUp().FirstOrDefault()?.ToString() ?? "";
        }
        catch (SocketException)
        {
            ip = "";
        }

        return ip.Length > 0;
    }

    private static IPAddress[] LookUpOwnName() => Dns.GetHostAddresses(Dns.GetHostName(), AddressFamily.InterNetwork);
}
