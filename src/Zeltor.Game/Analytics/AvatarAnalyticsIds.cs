using Zeltor.Meta;

namespace Zeltor.Analytics;

/// <summary>The reports count an avatar's gold form as an avatar of its own.</summary>
internal static class AvatarAnalyticsIds
{
    /// <returns>None when the collection does not hold the avatar.</returns>
    public static string? FindAnalyticsId(this AvatarDataContainer avatars, string? avatarId) =>
        avatars.GetAvatarData(avatarId) is { } avatar ? avatar.IsGold ? avatar.GoldId : avatar.Id : null;
}
