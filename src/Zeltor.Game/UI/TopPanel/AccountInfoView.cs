/*
 * Shows an account's name, level, experience bar and two balances, with one way to jump to a value
 * and another to animate towards it. Level data is either shown at once or run through the Grow
 * routine, and both paths end in Show, which records the value that the next run starts from.
 * Balances are passed to their own views. Prepare comes before the first level data, as it readies
 * the bar.
 */
using System.Globalization;
using Zeltor.UI.Settings;

namespace Zeltor.UI;

/// <inheritdoc cref="IAccountInfoView"/>
public sealed class AccountInfoView : Component, IAccountInfoView
{
    [Inject] private readonly AccountInfoViewSettings _settings = null!;
    /// <summary>
    /// Changes only in Show, not during a run of the bar. A run that is cut short therefore makes
    /// the next one start from here, not from where the bar stood.
    /// </summary>
    private AccountLevelData _shown;

    public required Label CurrentLevelTextLabel { get; init; }

    public required Label PlayerNameTextLabel { get; init; }

    public required HorizontalFillBar ExpHorizontalFillBar { get; init; }

    public required BalanceView MateriaBalance { get; init; }

    public required BalanceView CatalystBalance { get; init; }

    public void Prepare() => ExpHorizontalFillBar.Prepare();

    public void SetLevelData(AccountLevelData levelData)
    {
        // A Grow still running would draw over this value on its next frame.
        StopAllRoutines();
        Show(levelData);
    }

    public void SetNewLevelData(AccountLevelData levelData)
    {
        StopAllRoutines();
        StartRoutine(Grow(levelData));
    }

    public void SetPlayerName(string name) => PlayerNameTextLabel.Text = name;

    public void SetMateria(int materia) => MateriaBalance.Set(materia);

    public void SetNewMateria(int materia) => MateriaBalance.CountTo(materia);

    public void SetCatalyst(int catalyst) => CatalystBalance.Set(catalyst);

    public void SetNewCatalyst(int catalyst) => CatalystBalance.CountTo(catalyst);

    public void SetBalance(int materiaBalance, int catalystBalance)
    {
        SetMateria(materiaBalance);
        SetCatalyst(catalystBalance);
    }

    public void SetNewBalance(int materiaBalance, int catalystBalance)
    {
        SetNewMateria(materiaBalance);
        SetNewCatalyst(catalystBalance);
    }

    private void Show(AccountLevelData levelData)
    {
        _shown = levelData;
        CurrentLevelTextLabel.Text = levelData.Level.ToString(CultureInfo.InvariantCulture);
        ExpHorizontalFillBar.SetBarValues(levelData.CurrentExp, levelData.FinalExp);
        ExpHorizontalFillBar.SetActiveMovingGlowAnimation(false);
    }

    /// <summary>
    /// From level 3 at 40 of 100 to level 4 at 20 of 150, the bar fills from 40 to 100, restarts as
    /// level 4 at 0 of 150, then fills to 20. A rise of several levels also takes two runs and
    /// skips the levels between.
    /// </summary>
    private IEnumerator<Wait> Grow(AccountLevelData target)
    {
        if (target.Level != _shown.Level)
        {
            yield return Wait.For(FillBar(_shown.FinalExp));
            Show(target with { CurrentExp = 0 });
        }

        yield return Wait.For(FillBar(target.CurrentExp));
        Show(target);
    }

    private IEnumerator<Wait> FillBar(int experience)
    {
        ExpHorizontalFillBar.SetActiveMovingGlowAnimation(true);
        // A duration of zero skips the loop, and with it the division below, so Grow goes straight
        // to Show.
        for (var elapsed = 0f; elapsed < _settings.ExpBarAnimationTime;)
        {
            elapsed += Clock.DeltaTime;
            // The cap ends the run exactly on the target, however long the last frame was.
            var share = MathF.Min(elapsed / _settings.ExpBarAnimationTime, 1);
            ExpHorizontalFillBar.SetBarValues(Scalar.Lerp(_shown.CurrentExp, experience, share), _shown.FinalExp);
            yield return Wait.NextFrame;
        }
    }
}
