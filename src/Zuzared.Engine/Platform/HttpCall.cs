namespace Zuzared.Engine.Platform;

/// <summary>One HTTP request.</summary>
public sealed record HttpCall(HttpMethod Method, string Address)
{
    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    /// <summary>Sent as UTF-8; null sends no body.</summary>
    public string? Body { get; init; }

    public string ContentType { get; init; } = "application/json";

    /// <summary>The limit for the whole exchange.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>The limit for reaching the server.</summary>
    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(20);
}

/// <summary>How a request ended.</summary>
public enum HttpCallState
{
    /// <summary>The server answered, with whatever status.</summary>
    Finished,
    Error,
    ConnectionTimedOut,
    TimedOut,
}

/// <summary>The end of a request: the server's answer, or in <see cref="Error"/> why there is none.</summary>
public sealed record HttpResult(HttpCallState State, int StatusCode = 0, string Body = "", string Error = "");
