/*
 * Keeps a list of open avatars with a position in it, and writes each selection to the saved
 * player data. SetCurrentAvatar refreshes the list and picks from it, while the next and previous
 * steps walk the list as last refreshed. Both end in Select, which saves, reports a change to
 * analytics and raises OnAvatarChanged. GetCurrentAvatar works from the saved id instead and
 * leaves the position alone.
 */
using Zeltor.Analytics;

namespace Zeltor.Meta;

/// <summary>Chooses among the open avatars. The saved choice is what the next match reads.</summary>
public sealed class PlayerAvatarPicker(
    SavedPlayerData savedPlayerData, AvatarDataContainer avatars, AvatarAnalyticsLogHelper analytics)
    : IPlayerAvatarPicker
{
    private List<AvatarData> _unlockedAvatarsData = [];
    private int _currentAvatarIndex;
    private string? _currentAvatarId;

    public event Action<PlayerAvatarSelectedEventArgs>? OnAvatarChanged;

    public event Action? OnUnlockedAvatarsUpdated;

    public int UnlockedAvatarsNumber => _unlockedAvatarsData.Count;

    public void SetCurrentAvatar(string? avatarId)
    {
        UpdateUnlockedAvatars();
        // Until IsSkinWasSelected is set, the pick is random and avatarId is not read. Afterwards
        // an id that is unknown or locked gives way to the last open avatar.
        var choice = savedPlayerData.IsSkinWasSelected
            ? FindOpen(avatarId ?? savedPlayerData.AvatarId) ?? _unlockedAvatarsData.LastItem()
            : _unlockedAvatarsData.RandomItem();
        if (choice is not null)
        {
            Select(_unlockedAvatarsData.IndexOf(choice));
        }
    }

    public void SetNewAvatar()
    {
        var newAvatars = avatars.GetNewAvatarsData();
        // If the current avatar is itself among the new ones, the saved choice is applied again
        // rather than jumping to another new avatar.
        if (newAvatars.Count == 0 || newAvatars.Any(avatar => avatar.Id == _currentAvatarId))
        {
            SetCurrentAvatar(null);
            return;
        }

        // An avatar with a bonus goes first; otherwise the last in the list is taken. The list is
        // the container's live one, so the candidate is read before it is removed.
        var candidate = newAvatars.FirstOrDefault(avatar => avatar.BonusData is not null) ?? newAvatars[^1];
        avatars.RemoveNewAvatarData(candidate);
        SetAvatar(candidate);
    }

    public void SetAvatar(AvatarData avatarData) => SetCurrentAvatar(avatarData.Id);

    public void ChooseNextAvatar() => Step(1);

    public void ChoosePreviousAvatar() => Step(-1);

    public void UpdateUnlockedAvatars()
    {
        _unlockedAvatarsData = avatars.GetAllOpenAvatars();
        OnUnlockedAvatarsUpdated?.Invoke();
    }

    public AvatarData? GetCurrentAvatar()
    {
        if (FindOpen(savedPlayerData.AvatarId) is { } saved)
        {
            return saved;
        }

        var first = avatars.GetFirstOpenAvatarData();
        if (first is not null)
        {
            Save(first);
        }

        return first;
    }

    private AvatarData? FindOpen(string id) => avatars.GetAvatarData(id) is { IsOpen: true } avatar ? avatar : null;

    private void Step(int direction)
    {
        var count = _unlockedAvatarsData.Count;
        // Also keeps an empty list away from the remainder below, which would divide by zero.
        if (count > 1)
        {
            // Adding count keeps the remainder from going negative: of three avatars, stepping
            // back from 0 gives (0 - 1 + 3) % 3 = 2.
            Select((_currentAvatarIndex + direction + count) % count);
        }
    }

    private void Select(int index)
    {
        var avatar = _unlockedAvatarsData[index];
        // Has to be worked out before the next line overwrites the id. The first selection of this
        // object has no earlier id, so it is not logged as a change.
        var isChange = _currentAvatarId is not null && _currentAvatarId != avatar.Id;
        (_currentAvatarIndex, _currentAvatarId) = (index, avatar.Id);
        Save(avatar);
        if (isChange)
        {
            analytics.LogCellUpdateEvent(
                avatar.Id,
                avatar.IsGold,
                CellUpdateType.Change,
                CellUpdateSource.Free,
                AnalyticsItemGainedSourceType.Free,
                ItemPayment.Free);
        }

        avatars.RemoveNewAvatarData(avatar);
        // Raised last, so handlers find the choice already saved, and raised even when the same
        // avatar is selected again.
        OnAvatarChanged?.Invoke(new PlayerAvatarSelectedEventArgs(avatar));
    }

    private void Save(AvatarData avatar)
    {
        savedPlayerData.SetAvatarId(avatar.Id);
        savedPlayerData.SetAnalyticsAvatarId(avatar.AnalyticsId);
    }
}
