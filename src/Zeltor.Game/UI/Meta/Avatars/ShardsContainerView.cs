using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>Counts an avatar's shards towards its gold form, and is gone once it has evolved.</summary>
public sealed class ShardsContainerView : Component
{
    public required Label ShardsCountTextLabel { get; init; }

    public required Node ShardIcon { get; init; }

    /// <summary>Stands in for the icon when every shard has been collected.</summary>
    public required Node AllShardsEffect { get; init; }

    public bool NeedShowTotalShards { get; init; }

    public void Setup(AvatarData avatar)
    {
        Node.IsActive = !avatar.IsGold;
        var current = NumberFormatter.Format(avatar.CurrentShardsCount);
        ShardsCountTextLabel.Text =
            NeedShowTotalShards ? $"{current}/{NumberFormatter.Format(avatar.TotalShardsCount)}" : current;
        AllShardsEffect.IsActive = avatar.CurrentShardsCount == avatar.TotalShardsCount;
        ShardIcon.IsActive = !AllShardsEffect.IsActive;
    }
}
