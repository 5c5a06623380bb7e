/*
 * Sends requests through HttpRequestFactory to an in-memory HttpMessageHandler and checks what
 * reaches it and what comes back. The test class passes itself to the factory as the source of
 * host and credentials. ScriptedServer replies with Answer and keeps the latest request as one
 * line of text in LastRequest. A test sets Answer first, then sends, then calls Finish, and reads
 * results only after that.
 */
using System.Net;
using Zeltor.Contracts;
using Zuzared.Engine.Platform;
using Zuzared.Web;

namespace Zuzared.Tests.Web;

public sealed class HttpRequestFactoryTests : FrameworkTest, IMetaServerAccess
{
    private const string Address = "http://meta.test/path";

    private readonly HttpRequestFactory _http;

    public HttpRequestFactoryTests()
        : base(new PlatformServices { HttpHandler = new ScriptedServer() }) =>
        _http = new HttpRequestFactory(this, Engine.Http, Engine.Log, Engine.Clock);

    public string MetaServerHost => "http://meta.test";

    public string HeaderPrivateKey => "X-Key";

    public string HeaderPrivateToken => "header-secret";

    /// <summary>
    /// The cast holds because the constructor hands the engine a ScriptedServer as its platform
    /// handler.
    /// </summary>
    private ScriptedServer Server => (ScriptedServer)Engine.Platform.HttpHandler!;

    /// <summary>
    /// A plain request succeeds by status alone, 304 included. A typed one also needs a body that
    /// yields an object, so an empty body, "null" and HTML fail with Unknown. The code column
    /// counts only where the typed request fails.
    /// </summary>
    [Theory]
    [InlineData(200, """{"gdprVersion": 3}""", true, true, ResponseErrorCode.Unknown)]
    [InlineData(304, """{"gdprVersion": 3}""", true, true, ResponseErrorCode.Unknown)]
    [InlineData(204, "", true, false, ResponseErrorCode.Unknown)]
    [InlineData(200, "null", true, false, ResponseErrorCode.Unknown)]
    [InlineData(200, "<html>", true, false, ResponseErrorCode.Unknown)]
    [InlineData(404, """{"message": "user.not.found"}""", false, false, ResponseErrorCode.UserNotFound)]
    [InlineData(400, """{"message": "something.new"}""", false, false, ResponseErrorCode.Unknown)]
    [InlineData(500, "<html>", false, false, ResponseErrorCode.Unknown)]
    public void A_typed_request_also_needs_a_readable_body(
        int status, string body, bool isPlainSuccess, bool isTypedSuccess, ResponseErrorCode code)
    {
        Server.Answer = (status, body);
        Response? plain = null;
        DataResponse<GdprDTO>? typed = null;

        _http.Get(Address, response => plain = response);
        _http.Get<GdprDTO>(Address, response => typed = response);
        Finish();

        Assert.Equal((isPlainSuccess, isTypedSuccess), (plain!.IsSuccess, typed!.IsSuccess));
        Assert.Equal(isTypedSuccess ? 3 : null, typed.Data?.Version);
        Assert.Equal(isTypedSuccess ? null : code, typed.Exception?.ErrorCode);
    }

    [Fact]
    public void Credentials_reach_the_server_but_never_the_log()
    {
        _http.Post(Address, new SecretBody(new { token = "push-secret" }), callback: null);
        Finish();

        Assert.Equal("""POST /path header-secret {"token":"push-secret"}""", Server.LastRequest);
        // Both the header token and the body token contain "secret", so one search covers the two.
        // The assertion before it proves that they were really sent.
        Assert.DoesNotContain(Lines, line => line.Text.Contains("secret"));
    }

    [Fact]
    public void Query_values_are_encoded_exactly_once()
    {
        // SetQuery replaces the old query, so old=1 is gone from the expected line. Commas stay as
        // they are, a null value leaves "none=", and the null data is sent as the JSON text null.
        var address = $"{Address}?old=1".SetQuery(
            ("id", "a&b=é %"), ("ids", "p1,p2,"), ("none", (string?)null), ("n", -3));
        _http.Delete(address, data: null, callback: null);
        Finish();

        Assert.Equal(
            "DELETE /path?id=a%26b%3D%C3%A9%20%25&ids=p1,p2,&none=&n=-3 header-secret null", Server.LastRequest);
        // Form encoding differs from the query above: a space becomes + and the hex digits are
        // lower case.
        Assert.Equal("Ann+L%c3%a9e%261%2b", QueryValue.Form("Ann Lée&1+").Encoded);
    }

    private void Finish()
    {
        // A timeout fails here, before a test reads a response that its callback has not yet set.
        Assert.True(Engine.Http.WaitForAnswers(TimeSpan.FromSeconds(30)));
        Engine.RunFrame(0.02f);
    }

    private sealed class ScriptedServer : HttpMessageHandler
    {
        public (int Status, string Body) Answer { get; set; } = (200, "");

        public string LastRequest { get; private set; } = "";

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
            // GetValues throws if the header is missing and Single throws if it has several
            // values, so a request must carry the key exactly once.
            var token = request.Headers.GetValues("X-Key").Single();
            LastRequest = $"{request.Method} {request.RequestUri!.PathAndQuery} {token} {body}";
            return new HttpResponseMessage((HttpStatusCode)Answer.Status) { Content = new StringContent(Answer.Body) };
        }
    }
}
