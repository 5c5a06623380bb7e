namespace Zeltor.Meta;

/// <summary>Tells whether the player may use an avatar.</summary>
public static class SkinLockCheckHelper
{
    public static bool IsSkinAvailable(AvatarData? avatar) => avatar is { IsOpen: true };
}
