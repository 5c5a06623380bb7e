namespace Zeltor.MetaServer;

/// <summary>What one account has made of one avatar. Shards can be collected before it is open.</summary>
internal sealed class AvatarProgress
{
    public bool IsOpen { get; set; }

    public int Level { get; set; } = 1;

    public bool IsGold { get; set; }

    public int Shards { get; set; }
}
