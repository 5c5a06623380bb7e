/*
 * Sets the account's balance to the value it already has, starts loading the menu scene and
 * completes at once, without waiting for the load. Construct receives both dependencies and
 * Dispose lets them go; if one is null, its step is skipped.
 */
using Zeltor.App;

namespace Zeltor.Tutorial;

/// <summary>Leads back to the menu, where the account panel shows the balance again.</summary>
public sealed class EndCoreMechanicChapter : CoreMechanicTutorialChapter
{
    private SceneLoader? _sceneLoader;
    private AccountDataHolder? _account;

    [Inject]
    public void Construct(SceneLoader sceneLoader, AccountDataHolder account) =>
        (_sceneLoader, _account) = (sceneLoader, account);

    public override void StartChapter()
    {
        if (_account is { } account)
        {
            account.SetNewMateria(account.Materia);
        }

        _sceneLoader?.LoadSceneAsync(SceneNames.Menu, isStartOnLoad: true);
        CompleteChapter();
    }

    public override void Dispose()
    {
        (_sceneLoader, _account) = (null, null);
        base.Dispose();
    }
}
