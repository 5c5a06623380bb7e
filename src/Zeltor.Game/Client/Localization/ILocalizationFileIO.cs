namespace Zeltor.Client;

/// <summary>Where the text table is kept between runs.</summary>
public interface ILocalizationFileIO
{
    void Write(string fileName, IReadOnlyDictionary<string, string> localizationDict);

    /// <summary>The kept table, or nothing when there is none to be had.</summary>
    Dictionary<string, string>? Read(string fileName);
}
