using Zeltor.Match.Battle;
using Zeltor.Meta.Web;

namespace Zeltor.NPC;

/// <summary>Hands out the names that the meta server has drawn for this match's bots.</summary>
public sealed class NpcNameSystem(IWebRequestBuilder requests, BRMatchLauncher lobby)
{
    private Queue<string> _names = new();

    public void LoadNames(Action<bool> complete) =>
        requests.GetNpcNames(lobby.MaxPlayersCount - 1, userUid: null, response =>
        {
            if (response.IsSuccess)
            {
                _names = new Queue<string>(response.Data);
            }

            complete(response.IsSuccess);
        });

    /// <summary>The empty name when none is left.</summary>
    public string PopName() => _names.TryDequeue(out var name) ? name : "";
}
