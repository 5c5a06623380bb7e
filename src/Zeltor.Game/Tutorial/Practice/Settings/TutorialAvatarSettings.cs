namespace Zeltor.Tutorial;

/// <summary>
/// A picture of the practice's own cell and its tint, kept for screens about the practice. None shows it yet.
/// </summary>
public sealed class TutorialAvatarSettings : SettingsRecord
{
    public required Sprite AvatarSprite { get; init; }

    /// <summary>The tint that the shell is drawn in, as a skin's colour is.</summary>
    public required Color AvatarMaterial { get; init; }
}
