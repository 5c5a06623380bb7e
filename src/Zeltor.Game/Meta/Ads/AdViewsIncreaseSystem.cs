using Zeltor.Meta;

namespace Zeltor.Monetization;

/// <summary>Counts a watched advertisement, and reloads the avatars since the count opens some.</summary>
public sealed class AdViewsIncreaseSystem(IWebRequestBuilderClient requests, IAvatarLoader avatarLoader)
{
    public void IncreaseAdViews(Action<bool>? callback) => requests.IncreaseAdViews(response =>
    {
        if (response.IsSuccess)
        {
            avatarLoader.Load(load => callback?.Invoke(load.IsSuccess));
        }
        else
        {
            callback?.Invoke(false);
        }
    });
}
