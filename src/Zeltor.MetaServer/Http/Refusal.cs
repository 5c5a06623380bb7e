using System.Net;

namespace Zeltor.MetaServer;

/// <summary>Ends a request with a 4xx answer. Its transaction is rolled back, so nothing has changed.</summary>
internal sealed class Refusal(HttpStatusCode status, string code, string reason) : Exception(reason)
{
    public HttpStatusCode Status => status;

    /// <summary>The fixed text that a client can act on, where the message is for people.</summary>
    public string Code => code;

    public static Refusal BadInput(string reason) => new(HttpStatusCode.BadRequest, "bad.request", reason);

    public static Refusal NotFound(string reason) => new(HttpStatusCode.NotFound, "not.found", reason);

    public static Refusal NotAllowed(string reason) => new(HttpStatusCode.Forbidden, "not.allowed", reason);

    public static Refusal TooLarge(string reason) => new(HttpStatusCode.RequestEntityTooLarge, "too.large", reason);

    public static Refusal Because(ResponseErrorCode code, string reason) =>
        new(StatusOf(code), WireText.Of(code), reason);

    private static HttpStatusCode StatusOf(ResponseErrorCode code) => code switch
    {
        ResponseErrorCode.InvalidToken => HttpStatusCode.Unauthorized,
        ResponseErrorCode.UserNotFound => HttpStatusCode.NotFound,
        ResponseErrorCode.InvalidName => HttpStatusCode.BadRequest,
        _ => HttpStatusCode.Conflict,
    };
}
