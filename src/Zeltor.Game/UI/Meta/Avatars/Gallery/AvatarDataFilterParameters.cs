using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>Which avatars a list of the collection shows.</summary>
public enum AvatarFilterType
{
    All = 0,
    Open = 1,
    Closed = 2,
    Product = 3,

    /// <summary>Open avatars, highest level first.</summary>
    Level = 4,
}

/// <summary>A filter and order of the collection.</summary>
/// <param name="AvatarClassType">None for every class.</param>
/// <param name="PlayerAvailableLevel">0 for any account level at which the avatars open.</param>
public sealed record AvatarDataFilterParameters(
    AvatarFilterType FilterType,
    AvatarClassType? AvatarClassType,
    bool IsSortAscending,
    int PlayerAvailableLevel)
{
    public static AvatarDataFilterParameters Default { get; } = new(AvatarFilterType.All, null, true, 0);
}
