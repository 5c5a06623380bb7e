namespace Zeltor.MetaServer;

/// <summary>The words that the names of bots and leaderboard rivals are made of.</summary>
public sealed record NameSettings(IReadOnlyList<string> Adjectives, IReadOnlyList<string> Nouns)
{
    internal void Validate(ContentCheck check)
    {
        check.Each(Adjectives, "adjectives");
        check.Each(Nouns, "nouns");
        var invalid = Combine().FirstOrDefault(name => !PlayerName.IsValid(name));
        check.That(invalid is null, "nouns", $"make \"{invalid}\", but a name {PlayerName.Rule}");
    }

    /// <summary>As many names as asked for, none of them twice until every pair of words is used.</summary>
    internal string[] Draw(int count, Dice dice)
    {
        var names = Combine().ToArray();
        dice.Shuffle(names);
        return [.. Enumerable.Range(0, count).Select(index => names[index % names.Length])];
    }

    // People do not all spell their names alike, and a lobby that did would give its bots away.
    private static string Spell(string adjective, string noun, int index) => (index % 7) switch
    {
        0 or 1 => $"{adjective} {noun}",
        2 => $"{adjective}_{noun}".ToLowerInvariant(),
        3 => $"{adjective}{noun}{index % 89 + 10}",
        4 => $"{adjective}{noun}".ToLowerInvariant(),
        _ => $"{adjective}{noun}",
    };

    private IEnumerable<string> Combine() => Adjectives
        .SelectMany(_ => Nouns, (adjective, noun) => (Adjective: adjective, Noun: noun))
        .Select((words, index) => Spell(words.Adjective, words.Noun, index));
}
