namespace Zeltor;

/// <summary>The tags that scene objects are told apart by.</summary>
public static class GameTags
{
    public const string Item = "Item";
    public const string UICamera = "UICamera";
    public const string PlayerBody = "PlayerBody";
    public const string Food = "Food";
}
