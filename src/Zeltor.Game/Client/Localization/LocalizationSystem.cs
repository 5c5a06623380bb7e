/*
 * Passes the text table between its cache file and the shared LocalizationDataBase, where text
 * lookups read it.
 */
namespace Zeltor.Client;

/// <summary>Keeps the text table in a cache file that starts as a copy of the built-in texts.</summary>
public sealed class LocalizationSystem(GameEngine engine) : ILocalizationSystem
{
    public const string DefaultLocalizationFilePath = "text/en.json";
    public const string NewLocalizationFileName = "Localization";

    private readonly ILocalizationFileIO _localizationFileIo =
        LocalizationDeviceFileIO.Create(engine.Platform.Files, engine.Assets, DefaultLocalizationFilePath);

    /// <summary>
    /// Language and version are entries of the table itself, so both read "NaN" until it holds
    /// them.
    /// </summary>
    public string Language => LocalizationDataBase.Instance.Language;

    public string Version => LocalizationDataBase.Instance.Version;

    public void Prepare()
    {
        var localizationDict = _localizationFileIo.Read(NewLocalizationFileName);
        if (localizationDict is null)
        {
            GameLogger.Error("LocalizationSystem, Prepare: localizationDict == null");
        }

        // Without any table the game goes on with an empty one, and keys read "NaN".
        LocalizationDataBase.Instance.SetLocalizationBase(localizationDict ?? []);
    }

    public void SetLocalizationText(IReadOnlyDictionary<string, string> localizationDict)
    {
        // A StorageException here is only logged, so the new texts still reach this run.
        _localizationFileIo.Write(NewLocalizationFileName, localizationDict);
        LocalizationDataBase.Instance.SetLocalizationBase(localizationDict);
    }
}
