namespace Zeltor.Tutorial;

/// <summary>Remembers on the device the completions that the server has not acknowledged, for one account.</summary>
public sealed class TutorialCacheModule<T>
    where T : struct, Enum
{
    private const string SavedAccountUidKey = "SavedAccountUidKey";

    private readonly string[] _tutorialIds = [.. Enum.GetValues<T>().Select(member => member.GetDescription())];

    public void AddTutorial(string tutorialId) => SetPending(tutorialId, true, nameof(AddTutorial));

    public void RemoveTutorial(string tutorialId) => SetPending(tutorialId, false, nameof(RemoveTutorial));

    public void RemoveAllTutorials() => Array.ForEach(_tutorialIds, RemoveTutorial);

    public string[] GetCachedTutorialIds() => Array.FindAll(_tutorialIds, id => GamePrefs.GetBool(KeyOf(id), false));

    /// <summary>Drops what was remembered for another account.</summary>
    public void CheckAccountUid(string accountUid)
    {
        if (GamePrefs.GetString(KeyOf(SavedAccountUidKey)) != accountUid)
        {
            RemoveAllTutorials();
            GamePrefs.SetString(KeyOf(SavedAccountUidKey), accountUid);
        }
    }

    private static string KeyOf(string name) => $"{typeof(T).Name}_{name}";

    private void SetPending(string tutorialId, bool isPending, string operation)
    {
        if (_tutorialIds.Contains(tutorialId))
        {
            GamePrefs.SetBool(KeyOf(tutorialId), isPending);
        }
        else
        {
            GameLogger.Error($"TutorialCacheModule, {operation}: " +
                $"There is no description with tutorialId <{tutorialId}> in enum {typeof(T).Name}");
        }
    }
}
