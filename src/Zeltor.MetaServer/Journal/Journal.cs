namespace Zeltor.MetaServer;

/// <summary>What has happened to an account that its player has not been shown yet, oldest first.</summary>
internal sealed class Journal
{
    /// <summary>Ids are never used again, so a repeated deletion cannot hit a newer entry.</summary>
    public int LastId { get; set; }

    public List<JournalEntry> Entries { get; init; } = [];

    public void Add(JournalEntry entry) => Entries.Add(entry with { Id = ++LastId });

    public JournalEntry? Take(int id)
    {
        var entry = Entries.Find(candidate => candidate.Id == id);
        if (entry is not null)
        {
            Entries.Remove(entry);
        }

        return entry;
    }
}
