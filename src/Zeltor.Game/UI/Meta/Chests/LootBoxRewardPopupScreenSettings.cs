using Zeltor.LootBox;

namespace Zeltor.UI;

/// <summary>The opening of one kind of chest.</summary>
public sealed record LootBoxRewardAnimationInfo(LootBoxType LootBoxType, Template<LootBoxRewardAnimation> Animation)
{
    public string Name => LootBoxType.ToString();
}

/// <summary>What the chest reward popup is built from: each kind of chest's opening, and the reward tile.</summary>
public sealed class LootBoxRewardPopupScreenSettings : SettingsRecord
{
    private readonly Dictionary<LootBoxType, Template<LootBoxRewardAnimation>> _animations = [];

    public required IReadOnlyList<LootBoxRewardAnimationInfo> LootBoxRewardAnimationInfoArray { get; init; }

    public required Template<UiItemObject> UiItemObject { get; init; }

    /// <summary>None for a kind of chest that has no opening.</summary>
    public Template<LootBoxRewardAnimation>? GetAnimation(LootBoxType type) => _animations.GetValueOrDefault(type);

    protected override void OnLoad()
    {
        _animations.Clear();
        foreach (var info in LootBoxRewardAnimationInfoArray)
        {
            if (!_animations.TryAdd(info.LootBoxType, info.Animation))
            {
                GameLogger.Error(
                    $"LootBoxRewardPopupScreenSettings, FillMap: Settings with type '{info.Name}' already added "
                    + "to map!");
            }
        }
    }
}
