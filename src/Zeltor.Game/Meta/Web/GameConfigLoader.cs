using Zuzared.ConfigLoader;

namespace Zeltor.Meta.Web;

/// <summary>Lets the meta server retune the game.</summary>
public interface IGameConfigLoader
{
    /// <summary>Reports whether the request succeeded, not whether every key could be applied.</summary>
    void LoadConfig(Action<bool>? loadCallback);
}

/// <summary>Fetches the remote configuration and applies it to every settings record that is open to it.</summary>
public sealed class GameConfigLoader(IWebRequestBuilder requests) : IGameConfigLoader
{
    public void LoadConfig(Action<bool>? loadCallback) => requests.GetMetaConfig(response =>
    {
        if (response.IsSuccess)
        {
            ConfigLoaderFactory.Create().SetConfig<GameConfigAssetAttribute, GameConfigFieldAttribute>(response.Data);
        }

        loadCallback?.Invoke(response.IsSuccess);
    });
}
