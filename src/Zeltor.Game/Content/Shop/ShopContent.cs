using Zeltor.Shop;

namespace Zeltor.Content;

/// <summary>The products that the game has a picture for; the meta server prices them.</summary>
public static class ShopContent
{
    public static ProductDataContainer Products() => new(
    [
        Skin("skin_glide"),
        Skin("skin_prism"),
        Skin("shell4"),
        Skin("skin_oracle"),
    ]);

    private static ShopProductData Skin(string avatarId) =>
        new() { Id = avatarId, Image = new Sprite($"avatars/{avatarId}") };
}
