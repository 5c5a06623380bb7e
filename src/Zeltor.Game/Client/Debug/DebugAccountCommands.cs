using Zeltor.EventJournal;
using Zeltor.GameEvents;
using Zeltor.LootBox;
using Zeltor.Meta;
using Zeltor.Tutorial;

namespace Zeltor.Client;

/// <summary>
/// What the developer overlay's buttons do to the account, through the meta server's development routes. A failed
/// answer is not reported: the level and league commands go on with their refreshes all the same.
/// </summary>
public sealed class DebugAccountCommands(
    AccountDataHolder account,
    IEventJournal journal,
    IWebRequestBuilderClient requests,
    UIManager uiManager,
    ITutorialManager tutorials,
    IPlayerAvatarPicker avatarPicker,
    GameEventsSystem gameEvents,
    AvatarUpgradeService avatarUpgrades,
    LootBoxSystem lootBoxes)
{
    public void AddLeagueExp(int exp)
    {
        uiManager.ShowHoldOnView();
        requests.AddLeagueExp(exp, _ => LoadUserData(() => ReloadJournal(callback: null)));
    }

    /// <summary>Uploads exactly the experience that the account's next level needs, as a match that was none.</summary>
    public void AddExp(Action? callback)
    {
        var levels = account.AccountLevelData;
        var report = new UserGameData(
            $"{Guid.NewGuid()}",
            account.Uid,
            "",
            avatarPicker.GetCurrentAvatar()?.Id,
            "",
            isSinglePlayer: true,
            GameEventType.DefaultSinglePlayer,
            gameEventUid: null);
        report.SetExperience(levels.FinalExp - levels.CurrentExp);
        uiManager.ShowHoldOnView();
        requests.UploadUserData(report, _ => ReloadJournal(callback));
    }

    /// <summary>Raises the level <paramref name="levels"/> − 1 times, reloading the account after each step.</summary>
    public void UpLevelLong(int levels)
    {
        var remaining = levels - 1;
        if (remaining <= 0)
        {
            LoadUserData(callback: null);
            return;
        }

        AddExp(() =>
        {
            uiManager.ShowHoldOnView();
            LoadUserData(() =>
            {
                uiManager.HideHoldOnView();
                UpLevelLong(remaining);
            });
        });
    }

    /// <summary>Takes the account's record from the server; the callback runs whether that worked or not.</summary>
    public void LoadUserData(Action? callback) => requests.GetAccountInfo(account.Uid, response =>
    {
        if (response.IsSuccess)
        {
            account.SetAccountData(response.Data);
        }

        callback?.Invoke();
    });

    public void AddDebugGloryPoints(int points)
    {
        uiManager.ShowHoldOnView();
        gameEvents.AddDebugGloryPointsToCurrentEvent(points, _ => uiManager.HideHoldOnView());
    }

    public void AddDebugChest() => lootBoxes.AddDebugLootBox(isSuccess =>
    {
        if (isSuccess)
        {
            lootBoxes.LoadLootBoxes(successCallback: null, needHoldOn: true);
        }
        else
        {
            uiManager.ShowDialog(UIDialogScreenId.NoInternetConnectionOk, dialogParameters: null);
        }
    });

    public void AddDebugAvatarShards() => avatarUpgrades.AddDebugAvatarShards(callback: null);

    public void SkipTutorials() => tutorials.SkipAllConsistentTutorials();

    private void ReloadJournal(Action? callback) => journal.GetEventJournal(_ =>
    {
        uiManager.HideHoldOnView();
        journal.ShowAll(completeCallback: null);
        callback?.Invoke();
    });
}
