/*
 * Stores the running version's text under one preferences key and later tests only that the key
 * exists, so IsPreviousVersionWrote has to be asked before WriteAppVersion if the answer is to
 * concern an earlier run.
 */
namespace Zeltor.Client;

/// <summary>Remembers that some version of the game has run on this device.</summary>
public static class AppVersionUtility
{
    private const string Tag = nameof(AppVersionUtility);

    public static void WriteAppVersion()
    {
        var version = Ambient.Engine.Application.Version;
        GameLogger.Log($"AppVersionUtility, WriteAppVersion: version <{version}>");
        GamePrefs.SetString(PrefsConstants.AppVersionKey, version);
    }

    public static bool IsPreviousVersionWrote()
    {
        var isWrote = GamePrefs.HasKey(PrefsConstants.AppVersionKey);
        GameLogger.Log($"{Tag}, IsPreviousVersionWrote: isWrote <{isWrote}>");
        return isWrote;
    }
}
