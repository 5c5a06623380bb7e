/*
 * Looks up a skin by id, puts its gold or plain sprite on the renderer and keeps its colour in
 * ShellColor. An unknown id is logged and leaves the previous sprite and colour in place.
 */
using Zeltor.Meta;

namespace Zeltor.Match.View;

/// <summary>Shows an avatar on a body.</summary>
public sealed class BodySkin : Component
{
    [Inject] private readonly SkinSettings _skinSettings = null!;

    public required SpriteRenderer SpriteRenderer { get; init; }

    /// <summary>
    /// White until a skin is found; gold and plain variants share one colour.
    /// </summary>
    public Color ShellColor { get; private set; } = Color.White;

    public void SetSkin(string skinId, bool isGoldSkin)
    {
        if (_skinSettings.GetSkinData(skinId) is not { } skin)
        {
            GameLogger.Error($"BodySkin, SetSkin: There is no skin with id <{skinId}>! Fix it!");
            return;
        }

        SpriteRenderer.Sprite = isGoldSkin ? skin.GoldSkinSprite : skin.SkinSprite;
        ShellColor = skin.Color;
    }

    public void SetActive(bool isActive) => SpriteRenderer.IsEnabled = isActive;
}
