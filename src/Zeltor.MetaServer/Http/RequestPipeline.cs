/*
 * Answers each HTTP request to the server and turns a failure into a JSON error. The constructor
 * lets each feature fill one route table, and Attach then registers those routes with the web
 * application, so a feature mapped later is not served. A request runs through ServeAsync into
 * RunAsync, which checks the token, reads the request and calls the handler. Handlers refuse by
 * throwing a Refusal, which becomes its own status and body, while other exceptions are logged and
 * answered with 500.
 */
using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Zeltor.MetaServer;

/// <summary>What every request goes through: authentication, size limits, its handler, and the answer's form.</summary>
internal sealed class RequestPipeline
{
    private readonly MetaServerOptions _options;
    private readonly byte[] _tokenDigest;
    private readonly RouteTable _table = new();

    public RequestPipeline(MetaServerOptions options, IEnumerable<IEndpoints> features)
    {
        _options = options;
        _tokenDigest = Digest(options.Token);
        foreach (var feature in features)
        {
            feature.Map(_table);
        }
    }

    public IReadOnlyList<Route> Routes => _table.Routes;

    public void Attach(WebApplication application)
    {
        foreach (var route in Routes)
        {
            application.MapMethods(route.Path, [route.Method], context => ServeAsync(context, route.Handle));
        }

        // The fallback goes through the same steps as a real route, so without the right token an
        // unknown path gets 401 and not 404.
        application.MapFallback(
            "{*path}", context => ServeAsync(context, _ => throw Refusal.NotFound("There is no such endpoint.")));
    }

    // Digests are compared, so that the time taken gives away neither the token's content nor its length.
    private static byte[] Digest(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    /// <summary>
    /// The status goes out as decimal text, such as "404". In ErrorBody the human reason is the
    /// JSON "error" and the fixed code is the "message".
    /// </summary>
    private static ErrorBody Error(HttpStatusCode status, string reason, string code) =>
        new(((int)status).ToString(CultureInfo.InvariantCulture), reason, code);

    private async Task ServeAsync(HttpContext context, Func<ApiRequest, object?> handle)
    {
        var (status, answer) = await RunAsync(context, handle);
        context.Response.StatusCode = (int)status;
        context.Response.Headers.CacheControl = "no-store";
        if (answer is not null)
        {
            await context.Response.WriteAsJsonAsync(answer, WireJson.Options);
        }
    }

    private async Task<(HttpStatusCode Status, object? Answer)> RunAsync(
        HttpContext context, Func<ApiRequest, object?> handle)
    {
        try
        {
            // This comes before ReadAsync, so a request with a wrong token is refused before its
            // content is read.
            Authenticate(context.Request);
            return (HttpStatusCode.OK, handle(await ApiRequest.ReadAsync(context.Request)));
        }
        catch (Refusal refusal)
        {
            return (refusal.Status, Error(refusal.Status, refusal.Message, refusal.Code));
        }
        catch (Exception failure)
        {
            // The query is left out: it holds the account id, which is all it takes to act as that account.
            _options.Log($"{context.Request.Method} {context.Request.Path} failed: {failure}");
            const HttpStatusCode status = HttpStatusCode.InternalServerError;
            return (status, Error(status, "The server failed. Try again.", "server.error"));
        }
    }

    private void Authenticate(HttpRequest request)
    {
        var offered = Digest(request.Headers[_options.HeaderName].ToString());
        // Both digests are 32 bytes long whatever the header holds, as FixedTimeEquals returns at
        // once when lengths differ.
        if (!CryptographicOperations.FixedTimeEquals(offered, _tokenDigest))
        {
            throw Refusal.Because(ResponseErrorCode.InvalidToken, "The authentication header is missing or wrong.");
        }
    }
}
