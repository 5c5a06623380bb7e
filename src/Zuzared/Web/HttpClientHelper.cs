/*
 * Judges a call by its state and status, then reads its body either as the data asked for or as a
 * ResponseException. Both readings go through TryDeserializeJson, which hands this object to the
 * reader as its source of time and log. SerializeJson handles the other direction, for request
 * bodies.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Zeltor.Contracts;
using Zuzared.Engine.Platform;
using Zuzared.Utility.Extensions;

namespace Zuzared.Web;

/// <summary>Turns the ends of requests into responses. What cannot be read is logged and becomes a failure.</summary>
public sealed class HttpClientHelper(Log log, Clock clock) : IWireReadContext
{
    private const string Tag = nameof(HttpClientHelper);

    float IWireReadContext.UnscaledTime => clock.UnscaledTime;

    /// <summary>
    /// A 304 counts as success next to 200 to 299. A call that did not finish fails whatever its
    /// status code.
    /// </summary>
    public static bool IsSuccess(HttpResult result) =>
        result is { State: HttpCallState.Finished, StatusCode: (>= 200 and <= 299) or 304 };

    public Response ConvertResponse(HttpResult result) => new(IsSuccess(result) ? null : ReadError(result));

    public DataResponse<T> ConvertResponse<T>(HttpResult result)
    {
        if (!IsSuccess(result))
        {
            return new DataResponse<T>(ReadError(result));
        }

        if (result.Body.Length > 0)
        {
            log.Info($"{Tag}: {nameof(ConvertResponse).Color("blue")} json '{result.Body}'");

            // An answer of null fails too: every caller goes on to read the data of a success.
            if (TryDeserializeJson<T>(result.Body, out var data))
            {
                return new DataResponse<T>(data);
            }
        }

        // Reached by a success status with an empty or unreadable body. ReadError then tries the
        // same body as an error, and a body of null ends as a default ResponseException.
        log.Warning($"{Tag}: ConvertResponse Fail read response data ");
        return new DataResponse<T>(ReadError(result));
    }

    /// <summary>
    /// Only JsonException becomes false; other exceptions pass to the caller. A JSON null also
    /// gives false, but without an error logged here.
    /// </summary>
    public bool TryDeserializeJson<T>(string json, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = WireJson.Read<T>(json, this);
            return value is not null;
        }
        catch (JsonException exception)
        {
            log.Error($"{Tag}: {nameof(TryDeserializeJson)} to type '{typeof(T).FullName}' "
                + $"fail with message: '{exception.Message}' json '{json}'");
            value = default;
            return false;
        }
    }

    public string SerializeJson(object? data)
    {
        try
        {
            return WireJson.Write(data);
        }
        catch (Exception exception)
        {
            log.Error($"{Tag}: TrySerializeJson from '{data?.GetType().Name}' "
                + $"fail with message: '{exception.Message}'");
            // Rethrown, so no request goes out with a body that failed to serialize.
            throw;
        }
    }

    void IWireReadContext.LogWarning(string message) => log.Warning(message);

    void IWireReadContext.LogError(string message) => log.Error(message);

    private ResponseException ReadError(HttpResult result)
    {
        if (result.Body.Length > 0 && TryDeserializeJson<ResponseException>(result.Body, out var error))
        {
            return error;
        }

        log.Warning($"{Tag}: ResponseException fail convert response to exception.");
        return new ResponseException();
    }
}
