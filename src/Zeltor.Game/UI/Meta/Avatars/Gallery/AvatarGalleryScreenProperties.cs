namespace Zeltor.UI.Meta;

/// <summary>Opens the gallery on a filter, scrolled to an avatar.</summary>
/// <param name="focusAvatarId">Empty for the avatar last shown, or else the player's own.</param>
public sealed class AvatarGalleryScreenProperties(
    string? focusAvatarId = null, AvatarDataFilterParameters? avatarFilterParameters = null)
    : UIMainScreenProperties
{
    public string FocusAvatarId { get; } = focusAvatarId ?? "";

    public AvatarDataFilterParameters AvatarFilterParameters { get; set; } =
        avatarFilterParameters ?? AvatarDataFilterParameters.Default;
}

/// <summary>Opens the avatar screen on an avatar, to page through the list that a filter gives.</summary>
public sealed class AvatarScreenProperties(
    string selectedAvatarId, AvatarDataFilterParameters? avatarFilterParameters = null) : UIMainScreenProperties
{
    public string SelectedAvatarId { get; set; } = selectedAvatarId;

    public AvatarDataFilterParameters AvatarFilterParameters { get; } =
        avatarFilterParameters ?? AvatarDataFilterParameters.Default;
}
