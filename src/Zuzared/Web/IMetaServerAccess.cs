namespace Zuzared.Web;

/// <summary>Where the meta server is, and the header that it admits requests by.</summary>
public interface IMetaServerAccess
{
    /// <summary>Scheme and host, without a slash at the end.</summary>
    string MetaServerHost { get; }

    string HeaderPrivateKey { get; }

    string HeaderPrivateToken { get; }
}
