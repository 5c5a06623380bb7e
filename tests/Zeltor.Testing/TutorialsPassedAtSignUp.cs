using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Zeltor.App;
using Zeltor.Contracts;

namespace Zeltor.Testing;

/// <summary>
/// Records every tutorial as shown for each guest account that the meta server makes, through the meta server's own
/// request, before the game hears of the account. The game then finds the menu and the matches as a player past
/// the tutorials does, on a server that it cannot arrange directly.
/// </summary>
internal sealed class TutorialsPassedAtSignUp(MetaServerAccess access, HttpMessageHandler inner)
    : DelegatingHandler(inner)
{
    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var response = await base.SendAsync(request, cancellationToken);
        if (request.RequestUri?.AbsolutePath.EndsWith(MetaRoutes.GenerateGuestUserData, StringComparison.Ordinal)
            is true && response.IsSuccessStatusCode)
        {
            await response.Content.LoadIntoBufferAsync(cancellationToken);
            var account = await response.Content.ReadFromJsonAsync<JsonObject>(cancellationToken);
            var uid = account?["uid"]?.GetValue<string>()
                ?? throw new DriverException("The meta server made a guest account without a uid.");
            await MarkShownAsync(uid, cancellationToken);
        }

        return response;
    }

    private async Task MarkShownAsync(string uid, CancellationToken cancellationToken)
    {
        var ids = Uri.EscapeDataString(string.Join(",", TestMachine.EveryTutorialId));
        var query = $"?uid={Uri.EscapeDataString(uid)}&contentIds={ids}";
        var address = new Uri(access.Address, MetaRoutes.ContentShowed + query);
        using var mark = new HttpRequestMessage(HttpMethod.Post, address);
        mark.Headers.Add(access.HeaderName, access.Token);
        using var answer = await base.SendAsync(mark, cancellationToken);
        if (!answer.IsSuccessStatusCode)
        {
            throw new DriverException($"The tutorials were not recorded as shown: {(int)answer.StatusCode}.");
        }
    }
}
