namespace Zeltor.MetaServer;

/// <summary>
/// Queues the news that an avatar can turn gold, at the moment it becomes so: open, not gold, every shard in. Shards
/// never drop and gold is for good, so that moment comes once for each avatar.
/// </summary>
internal sealed class EvolutionNews(AvatarSettings settings, Journal journal)
{
    /// <summary>Makes a change to an avatar, and tells the player if it has made the avatar ready to evolve.</summary>
    public void Watch(Account account, AvatarDefinition avatar, Action<AvatarProgress> change)
    {
        var progress = account.Avatar(avatar.Id);
        var wasReady = IsReady(avatar, progress);
        change(progress);
        if (!wasReady && IsReady(avatar, progress))
        {
            journal.Add(account, new EvolutionAvailableEntry(avatar.Id));
        }
    }

    private bool IsReady(AvatarDefinition avatar, AvatarProgress progress) =>
        progress is { IsOpen: true, IsGold: false } && settings.MissingShards(avatar, progress) == 0;
}
