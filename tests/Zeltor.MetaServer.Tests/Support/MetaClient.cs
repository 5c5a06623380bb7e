/*
 * Carries the tests' HTTP traffic: the verb methods and the path-based Send end in the one that
 * takes a finished request, which turns the response into an Answer with status and full body.
 * Tests then read a result with As, which demands status 200, or look at RefusalCode.
 */
namespace Zeltor.MetaServer.Tests;

/// <summary>Speaks real HTTP to a meta server, one blocking call at a time.</summary>
internal sealed class MetaClient : IDisposable
{
    private readonly HttpClient _http;

    /// <summary>
    /// A null token sends no header at all, for requests without credentials.
    /// </summary>
    public MetaClient(Uri address, string? token = TestServer.Token)
    {
        _http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address };
        if (token is not null)
        {
            _http.DefaultRequestHeaders.Add(MetaEnvironment.DefaultHeaderName, token);
        }
    }

    public T Get<T>(string path) => Send("GET", path).As<T>();

    /// <summary>
    /// The default body is the JSON literal null, so a POST has content even when the caller gives
    /// none; Send with a null body has no content.
    /// </summary>
    public Answer Post(string path, string body = "null") => Send("POST", path, body);

    public Answer Put(string path, string body = "null") => Send("PUT", path, body);

    public Answer Delete(string path, string body = "null") => Send("DELETE", path, body);

    public Answer Send(string method, string path, string? body = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Parse(method), path);
        request.Content = body is null ? null : new StringContent(body);
        return Send(request);
    }

    public Answer Send(HttpRequestMessage request)
    {
        using var response = _http.Send(request);
        // The body is read to its end before the response is disposed, so an Answer can be kept
        // for any length of time.
        using var reader = new StreamReader(response.Content.ReadAsStream());
        return new Answer(response.StatusCode, reader.ReadToEnd());
    }

    public TestPlayer NewPlayer() => new(this, Get<AccountInfoDTO>($"{GenerateGuestUserData}?deviceId=d").AccountUid);

    public void Dispose() => _http.Dispose();
}

/// <summary>What the server answered.</summary>
internal sealed record Answer(HttpStatusCode Status, string Body)
{
    /// <summary>The code in a refusal's error body, or null for any other answer.</summary>
    public string? RefusalCode =>
        (int)Status is >= 400 and < 500 && Body.Length > 0 && JsonNode.Parse(Body) is { } error
        && error["status"] is not null && error["error"] is not null
            ? (string?)error["message"]
            : null;

    /// <summary>
    /// The record's text serves as the message, so a failure shows the status and the body.
    /// </summary>
    public void AssertOk() => Assert.True(Status == HttpStatusCode.OK, ToString());

    public T As<T>()
    {
        AssertOk();
        return WireJson.Read<T>(Body)!;
    }
}
