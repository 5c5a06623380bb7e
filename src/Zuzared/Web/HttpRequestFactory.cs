/*
 * Builds each call to the server, sends it and turns its result into a response. The public verbs
 * differ only in method, body, response type and accepted refusal: Compose makes the call with
 * header, timeouts and any serialized body, and Send passes it to the http service. When the
 * result comes, the helper converts it, LogOutcome writes one entry about it and the callback gets
 * the response. A failed request reaches the callback too, as a response that holds an error.
 */
using System.Net;
using Zuzared.Engine.Platform;

namespace Zuzared.Web;

/// <summary>A request body that holds a credential, and so stays out of the log.</summary>
public sealed record SecretBody(object Data);

/// <summary>
/// The one way to the meta server. It never retries; each callback runs exactly once, on a later frame.
/// </summary>
public sealed class HttpRequestFactory(IMetaServerAccess access, HttpService http, Log log, Clock clock)
{
    private const string Tag = nameof(HttpRequestFactory);

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(15);

    private readonly HttpClientHelper _helper = new(log, clock);

    /// <summary>
    /// Plain concatenation, so a slash between the two must come from the host or the path. The
    /// verbs do not call it; callers pass them the full address.
    /// </summary>
    public string GetHostUri(string path) => access.MetaServerHost + path;

    public void Get(string address, Action<Response>? callback) =>
        Send(Compose(HttpMethod.Get, address), _helper.ConvertResponse, callback);

    public void Get<T>(string address, Action<DataResponse<T>>? callback) =>
        Send(Compose(HttpMethod.Get, address), _helper.ConvertResponse<T>, callback);

    public void Put(string address, object? data, Action<Response>? callback) =>
        Send(Compose(HttpMethod.Put, address, data), _helper.ConvertResponse, callback);

    /// <summary>
    /// A put whose refusal with one status is an answer that the caller shows the player, such as a name the server
    /// does not take: it is logged as the answer it is, not as a fault.
    /// </summary>
    public void Put(string address, object? data, HttpStatusCode answeredRefusal, Action<Response>? callback) =>
        Send(Compose(HttpMethod.Put, address, data), _helper.ConvertResponse, callback, answeredRefusal);

    public void Put<T>(string address, object? data, Action<DataResponse<T>>? callback) =>
        Send(Compose(HttpMethod.Put, address, data), _helper.ConvertResponse<T>, callback);

    public void Post(string address, object? data, Action<Response>? callback) =>
        Send(Compose(HttpMethod.Post, address, data), _helper.ConvertResponse, callback);

    public void Post<T>(string address, object? data, Action<DataResponse<T>>? callback) =>
        Send(Compose(HttpMethod.Post, address, data), _helper.ConvertResponse<T>, callback);

    public void Delete(string address, object? data, Action<Response>? callback) =>
        Send(Compose(HttpMethod.Delete, address, data), _helper.ConvertResponse, callback);

    public void Delete<T>(string address, object? data, Action<DataResponse<T>>? callback) =>
        Send(Compose(HttpMethod.Delete, address, data), _helper.ConvertResponse<T>, callback);

    /// <summary>
    /// Any method other than the three named is logged as a delete, here and in ContentLine, so a
    /// new verb needs an arm in both.
    /// </summary>
    private static string NameOf(HttpMethod method) => method.Method switch
    {
        "GET" => "HttpGet",
        "PUT" => "HttpPut",
        "POST" => "HttpPost",
        _ => "HttpDelete",
    };

    // The three lines differ on purpose: tools that read the log look for them as they are.
    private static string ContentLine(HttpMethod method, string body) => method.Method switch
    {
        "PUT" => $"HttpRequestFactory: HttpPut content '{body}'",
        "POST" => $"HttpRequestFactory: HttpPost content is '{body}'",
        _ => $"HttpRequestFactory: HttpDelete content '{body}'",
    };

    private HttpCall Compose(HttpMethod method, string address)
    {
        log.Info($"{Tag}: {NameOf(method)} uri '{address}'");
        // The header values are read from access for each call, so a changed key or token applies
        // from the next call on.
        return new HttpCall(method, address)
        {
            Headers = [new(access.HeaderPrivateKey, access.HeaderPrivateToken)],
            Timeout = RequestTimeout,
            ConnectTimeout = ConnectTimeout,
        };
    }

    /// <summary>
    /// Null data is serialized like any other value, not left out. A value that cannot be
    /// serialized throws to the caller before anything is sent, and the callback does not run.
    /// </summary>
    private HttpCall Compose(HttpMethod method, string address, object? data)
    {
        var call = Compose(method, address);
        // Only the inner Data is sent, and the return skips the content line below. The check sees
        // the body object itself, not a SecretBody nested inside other data.
        if (data is SecretBody secret)
        {
            return call with { Body = _helper.SerializeJson(secret.Data) };
        }

        var body = _helper.SerializeJson(data);
        log.Info(ContentLine(method, body));
        return call with { Body = body };
    }

    private void Send<TResponse>(
        HttpCall call,
        Func<HttpResult, TResponse> convert,
        Action<TResponse>? callback,
        HttpStatusCode? answeredRefusal = null) =>
        http.Send(call, result =>
        {
            // Conversion and logging come before the callback, so an exception in the callback
            // cannot lose the outcome entry. Without a callback both still happen.
            var response = convert(result);
            LogOutcome(call.Address, result, answeredRefusal);
            callback?.Invoke(response);
        });

    /// <summary>
    /// The accepted refusal changes only the log level, not the response. With Conflict given, a
    /// 409 is logged as info and a 400 as an error; when it is null no status equals it, so each
    /// refusal is an error.
    /// </summary>
    private void LogOutcome(string address, HttpResult result, HttpStatusCode? answeredRefusal)
    {
        if (HttpClientHelper.IsSuccess(result))
        {
            log.Info($"{Tag}: Request '{address}' finished Successfully\nStatus '{result.StatusCode}'");
        }
        else if (result.State == HttpCallState.Finished && (HttpStatusCode)result.StatusCode == answeredRefusal)
        {
            log.Info($"{Tag}: Request '{address}' refused with {result.StatusCode}: {result.Body}");
        }
        else if (result.State == HttpCallState.Finished)
        {
            log.Error($"Request '{address}' finished Successfully, but the server sent an error."
                + $"\nStatus Code: {result.StatusCode}-{(HttpStatusCode)result.StatusCode}\nMessage: {result.Body}");
        }
        else
        {
            log.Error($"{Tag}: Request '{address}' fail\nStatus '{result.State}'");
        }
    }
}
