namespace Zeltor.Meta;

/// <summary>The outcome of loading the collection; a failed load has no avatars.</summary>
public readonly record struct AvatarLoadEventArgs(AvatarData[]? AvatarsData)
{
    public bool IsSuccess => AvatarsData is not null;
}

/// <summary>Fills the avatar store. A failed request leaves it as it was.</summary>
public interface IAvatarLoader
{
    void Load(Action<AvatarLoadEventArgs>? callback);

    void LoadNpc(Action<bool, AvatarDTO[]?>? callback);
}

/// <summary>Loads the player's and the bots' avatars from the meta server.</summary>
public sealed class AvatarLoader(IWebRequestBuilderClient requests, IAvatarMapper mapper, AvatarDataContainer avatars)
    : IAvatarLoader
{
    public void Load(Action<AvatarLoadEventArgs>? callback) => requests.GetAllUserAvatars(response =>
    {
        var loaded = response.IsSuccess ? mapper.MapAvatars(response.Data) : null;
        callback?.Invoke(new AvatarLoadEventArgs(loaded));
    });

    public void LoadNpc(Action<bool, AvatarDTO[]?>? callback) => requests.GetNpcAvatars(response =>
    {
        if (response.IsSuccess)
        {
            avatars.SetNpcAvatars(response.Data);
        }

        callback?.Invoke(response.IsSuccess, response.Data);
    });
}
