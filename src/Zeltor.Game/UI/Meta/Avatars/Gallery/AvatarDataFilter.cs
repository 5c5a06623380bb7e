/*
 * Builds the list in stages: the filter type picks the avatars and their order, the sort flag may
 * turn that order round, and class and account level then narrow it. Removing entries keeps the
 * order of the rest.
 */
using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>The collection as a filter shows it: in the collection's order, unless the filter has its own.</summary>
public sealed class AvatarDataFilter(AvatarDataContainer avatars)
{
    public List<AvatarData> GetFilteredAvatarData(AvatarDataFilterParameters parameters)
    {
        var all = avatars.GetAllAvatars();
        List<AvatarData> filtered = parameters.FilterType switch
        {
            AvatarFilterType.All => all,
            AvatarFilterType.Open => all.FindAll(avatar => avatar.IsOpen),
            AvatarFilterType.Closed => all.FindAll(avatar => !avatar.IsOpen),
            AvatarFilterType.Product => all.FindAll(avatar => avatar.Product is not null),
            AvatarFilterType.Level => [.. all.Where(avatar => avatar.IsOpen).OrderByDescending(avatar => avatar.Level)],
            _ => throw new ArgumentOutOfRangeException(nameof(parameters), parameters.FilterType, null),
        };
        // Ascending means the filter's own order, not rising values: Level gives 5, 3, 1 when the
        // flag is true and 1, 3, 5 when it is false.
        if (!parameters.IsSortAscending)
        {
            filtered.Reverse();
        }

        if (parameters.AvatarClassType is { } avatarClass)
        {
            filtered.RemoveAll(avatar => avatar.AvatarClass != avatarClass);
        }

        // The match is exact, so 5 keeps avatars that open at level 5 and drops those that open at
        // 4.
        if (parameters.PlayerAvailableLevel != 0)
        {
            filtered.RemoveAll(avatar => avatar.PlayerAvailableLevel != parameters.PlayerAvailableLevel);
        }

        return filtered;
    }
}
