namespace Zeltor.Meta;

/// <summary>The player's collection of avatars, locked ones too, in the meta server's order.</summary>
public sealed class AvatarDataContainer
{
    public const string AvatarShardsPostfix = "_gold";

    private readonly List<AvatarData> _newAvatarsData = [];
    private Dictionary<string, AvatarData> _avatarsDataDict = [];
    private int _cachedAvatarsCount;

    public event Action? OnAvatarsUpdated;

    /// <summary>The bots' avatars. They stay unmapped, since each bot levels a copy of its own.</summary>
    public IReadOnlyList<AvatarDTO> DefaultNpcAvatarsDTO { get; private set; } = [];

    public static string GetAvatarIdFromShardsId(string shardsId) =>
        shardsId.Replace(AvatarShardsPostfix, "", StringComparison.Ordinal);

    public AvatarData? GetAvatarData(string? id) => string.IsNullOrEmpty(id) ? null : _avatarsDataDict.GetValueOrDefault(id);

    public AvatarData? GetAvatarDataByShardsId(string? shardsId) =>
        GetAvatarData(GetAvatarIdFromShardsId(shardsId ?? ""));

    /// <summary>-1 for an avatar that is not in the collection.</summary>
    public int GetAvatarIndex(string? id) => GetAllAvatars().FindIndex(avatar => avatar.Id == id);

    public List<AvatarData> GetAllAvatars() => [.. _avatarsDataDict.Values];

    public List<AvatarData> GetAllOpenAvatars() => [.. _avatarsDataDict.Values.Where(avatar => avatar.IsOpen)];

    public List<string> GetOpenAvatarIds() => GetAllOpenAvatars().ConvertAll(avatar => avatar.Id);

    /// <summary>The avatars that are for sale and not yet owned.</summary>
    public List<AvatarData> GetProductAvatars() =>
        [.. _avatarsDataDict.Values.Where(avatar => avatar is { Product: not null, IsOpen: false })];

    public AvatarData? GetFirstOpenAvatarData() => _avatarsDataDict.Values.FirstOrDefault(avatar => avatar.IsOpen);

    public AvatarData? GetFirstPaidAvatarData() => GetProductAvatars().FirstItem();

    public AvatarData? GetNonBoughtAvatarData() => GetFirstPaidAvatarData();

    public void SetAvatarsData(IEnumerable<AvatarData> avatars)
    {
        _avatarsDataDict = avatars.IndexBy(
            avatar => avatar.Id,
            id => GameLogger.Error($"{nameof(AvatarDataContainer)}: Avatar with id <{id}> is listed twice"));
        _newAvatarsData.Clear();
        _newAvatarsData.AddRange(_avatarsDataDict.Values.Where(avatar => avatar.IsOpen && !avatar.IsContentShown));
        OnAvatarsUpdated?.Invoke();
    }

    public void SetNpcAvatars(IEnumerable<AvatarDTO> avatars) => DefaultNpcAvatarsDTO = [.. avatars];

    /// <summary>The open avatars that the player has not been shown yet.</summary>
    public IReadOnlyList<AvatarData> GetNewAvatarsData() => _newAvatarsData;

    public void RemoveNewAvatarData(AvatarData avatar) => _newAvatarsData.Remove(avatar);

    public void CreateCachedAvatars() => _cachedAvatarsCount = _avatarsDataDict.Count;

    public void ClearCachedAvatars() => _cachedAvatarsCount = 0;

    /// <summary>By how much the collection has grown since <see cref="CreateCachedAvatars"/>.</summary>
    public int GetNumberOfUnlockedAvatars() =>
        _cachedAvatarsCount == 0 ? 0 : Math.Max(0, _avatarsDataDict.Count - _cachedAvatarsCount);

    /// <summary>The avatars whose goal moved with the last load and is at least that share done.</summary>
    public List<AvatarData> GetAvatarsDataWithChangedAchievements(bool isHidden, float completeDeltaFilter) =>
    [
        .. _avatarsDataDict.Values.Where(avatar => avatar.AchievementData is { } goal
            && goal.PreviousProgress != goal.CurrentProgress
            && (float)goal.CurrentProgress / goal.TargetProgress >= Scalar.Clamp01(completeDeltaFilter)
            && (isHidden || !goal.IsHidden)),
    ];
}
