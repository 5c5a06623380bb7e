namespace Zeltor.Client;

/// <summary>Fills the text table and keeps it between runs.</summary>
public interface ILocalizationSystem
{
    string Language { get; }

    string Version { get; }

    /// <summary>Loads the cached table, or the built-in one.</summary>
    void Prepare();

    /// <summary>Replaces the table as a whole, for this run and the next ones.</summary>
    void SetLocalizationText(IReadOnlyDictionary<string, string> localizationDict);
}
