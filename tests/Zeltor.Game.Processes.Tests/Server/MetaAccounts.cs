using Zeltor.Contracts;
using Zeltor.Net;
using Zeltor.Testing;

namespace Zeltor.Game.Tests.Match.Hosting.Server.Processes;

/// <summary>Accounts on a meta server process, made and read as a match server would, with the shared header.</summary>
internal sealed class MetaAccounts : IDisposable
{
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false })
    {
        Timeout = TimeSpan.FromSeconds(30),
    };

    private readonly Uri _address;

    public MetaAccounts(ServerProcesses processes)
    {
        _address = processes.MetaAddress;
        _http.DefaultRequestHeaders.Add(MetaEnvironment.DefaultHeaderName, processes.Token);
    }

    /// <summary>A new guest account, and a token that shows it with the avatar that it owns from the start.</summary>
    public async Task<UserToken> NewGuestAsync(string name)
    {
        var account = await ReadAsync<AccountInfoDTO>($"{MetaRoutes.GenerateGuestUserData}?deviceId=d");
        var avatars = await ReadAsync<AvatarDTO[]>($"{MetaRoutes.GetAvatars}?userUid={account.AccountUid}");
        var avatar = avatars.First(avatar => avatar.IsOpen);
        return new UserToken(
            name, avatar.Id, 0, account.AccountUid, Guid.NewGuid().ToString(), 0, 0, [], isGoldSkin: false);
    }

    public async Task<T> ReadAsync<T>(string path)
    {
        using var answer = await _http.GetAsync(new Uri(_address, path));
        var body = await answer.Content.ReadAsStringAsync();
        return answer.IsSuccessStatusCode
            ? WireJson.Read<T>(body)!
            : throw new DriverException($"The meta server refused {path}: {body}");
    }

    public void Dispose() => _http.Dispose();
}
