namespace Zeltor.Contracts;

/// <summary>The environment variables that the game and its servers agree on.</summary>
public static class MetaEnvironment
{
    public const string DataDirectory = "ZELTOR_DATA_DIR";
    public const string Url = "ZELTOR_META_URL";
    public const string Header = "ZELTOR_META_HEADER";
    public const string Token = "ZELTOR_META_TOKEN";
    public const string Development = "ZELTOR_DEV";

    /// <summary>The name of the authentication header when <see cref="Header"/> is not set.</summary>
    public const string DefaultHeaderName = "X-Zeltor-Token";
}
