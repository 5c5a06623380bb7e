using System.Security.Cryptography;
using System.Text;

namespace Zeltor.MetaServer;

/// <summary>
/// The device that last asked for push messages. Its token is a credential and this server sends no messages, so
/// only a digest is kept.
/// </summary>
internal sealed record PushRegistration(string TokenDigest, string TimeZone, string Language)
{
    public static PushRegistration Of(string token, string timeZone, string language) =>
        new(Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token))), timeZone, language);
}
