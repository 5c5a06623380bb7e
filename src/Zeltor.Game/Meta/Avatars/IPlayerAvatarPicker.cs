namespace Zeltor.Meta;

/// <summary>The avatar that has just been selected.</summary>
public readonly record struct PlayerAvatarSelectedEventArgs(AvatarData AvatarData);

/// <summary>Decides which avatar the player takes into matches, and remembers it on the device.</summary>
public interface IPlayerAvatarPicker
{
    event Action<PlayerAvatarSelectedEventArgs>? OnAvatarChanged;

    event Action? OnUnlockedAvatarsUpdated;

    int UnlockedAvatarsNumber { get; }

    /// <summary>Null stands for the saved choice; an avatar that is not open gives way to one that is.</summary>
    void SetCurrentAvatar(string? avatarId);

    /// <summary>Selects a newly opened avatar, if there is one.</summary>
    void SetNewAvatar();

    void SetAvatar(AvatarData avatarData);

    void ChooseNextAvatar();

    void ChoosePreviousAvatar();

    void UpdateUnlockedAvatars();

    /// <summary>The avatar of the next match. Without a valid choice, the first open avatar becomes it.</summary>
    AvatarData? GetCurrentAvatar();
}
