/*
 * Keeps one boolean preference per enum member, keyed by its description, and true means a
 * completion still to be acknowledged. Adding and removing both go through SetPending, which logs
 * an id outside the enum and writes nothing. The flags carry no account of their own, so
 * CheckAccountUid has to run before they are read for an account that may have changed.
 */
namespace Zeltor.Tutorial;

/// <summary>Remembers on the device the completions that the server has not acknowledged, for one account.</summary>
public sealed class TutorialCacheModule<T>
    where T : struct, Enum
{
    public const string Tag = "TutorialCacheModule";
    public const string SavedAccountUidKey = "SavedAccountUidKey";

    private static readonly string TypeName = typeof(T).Name;

    private readonly string[] _tutorialIdsMap = [.. Enum.GetValues<T>().Select(member => member.GetDescription())];

    public void AddTutorial(string tutorialId) => SetPending(tutorialId, true, nameof(AddTutorial));

    public void RemoveTutorial(string tutorialId) => SetPending(tutorialId, false, nameof(RemoveTutorial));

    public void RemoveAllTutorials() => Array.ForEach(_tutorialIdsMap, RemoveTutorial);

    public bool IsCachedTutorialsExist() => GetCachedTutorialIds().Length > 0;

    public string[] GetCachedTutorialIds() => Array.FindAll(_tutorialIdsMap, id => GamePrefs.GetBool(KeyOf(id), false));

    /// <summary>Drops what was remembered for another account.</summary>
    public void CheckAccountUid(string accountUid)
    {
        if (GamePrefs.GetString(KeyOf(SavedAccountUidKey)) != accountUid)
        {
            // Flags go before the new uid is stored; the other order could leave old flags under
            // the new account if clearing failed.
            RemoveAllTutorials();
            GamePrefs.SetString(KeyOf(SavedAccountUidKey), accountUid);
        }
    }

    /// <summary>
    /// With TutorialType and "tutorial_cells" the key is "TutorialType_tutorial_cells".
    /// </summary>
    private static string KeyOf(string name) => TypeName + "_" + name;

    private void SetPending(string tutorialId, bool isPending, string operation)
    {
        if (_tutorialIdsMap.Contains(tutorialId))
        {
            GamePrefs.SetBool(KeyOf(tutorialId), isPending);
        }
        else
        {
            GameLogger.Error("TutorialCacheModule, " + operation + ": There is no description with tutorialId <" + tutorialId
                + "> in enum " + TypeName);
        }
    }
}
