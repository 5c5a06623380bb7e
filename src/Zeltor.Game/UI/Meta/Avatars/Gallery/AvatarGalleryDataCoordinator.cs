namespace Zeltor.UI.Meta;

/// <summary>
/// Lets the gallery scroll back to the avatar that the player last looked at on the avatar screen.
/// </summary>
public sealed class AvatarGalleryDataCoordinator
{
    public string FocusAvatarId { get; set; } = "";
}
