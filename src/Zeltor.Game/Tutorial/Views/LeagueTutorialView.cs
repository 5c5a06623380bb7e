namespace Zeltor.Tutorial;

/// <summary>The league screen's overlay: it lights the parts of the screen and lifts the info button.</summary>
public sealed class LeagueTutorialView : MetaTutorialView
{
    private (bool IsOverriding, int Order)? _infoButtonOrder;

    public event Action? OnInfoButtonClicked;

    public required TutorialShining CurrentLeagueNameShining { get; init; }

    public required TutorialShining CurrentLeagueExpShining { get; init; }

    public required TutorialShining MateriaBonusShining { get; init; }

    public required TutorialShining ExpBonusShining { get; init; }

    public required TutorialShining NextLeagueShining { get; init; }

    public required TutorialShining CurrentLeagueShining { get; init; }

    public required TutorialShining InfoButtonShining { get; init; }

    /// <summary>The next league's name, span and promotion reward, which every step leaves in view.</summary>
    public required Node NextLeagueDetails { get; init; }

    /// <summary>The timeline of the leagues with their spans, which every step leaves in view.</summary>
    public required Node Track { get; init; }

    public required Node InfoButtonArrow { get; init; }

    public required Canvas InfoButtonCanvas { get; init; }

    public required Button InfoButton { get; init; }

    /// <summary>The order at which a lifted info button stands above the shade.</summary>
    public required int InfoButtonLiftedOrder { get; init; }

    /// <summary>Called by the screen when the info button is pressed, before it opens the table of leagues.</summary>
    public void CallOnInfoButtonClicked() => OnInfoButtonClicked?.Invoke();

    public void SetActiveCurrentLeagueNameShining(bool isActive) => CurrentLeagueNameShining.SetActive(isActive);

    public void SetActiveCurrentLeagueExpShining(bool isActive) => CurrentLeagueExpShining.SetActive(isActive);

    public void SetActiveMateriaBonusShiningShining(bool isActive) => MateriaBonusShining.SetActive(isActive);

    public void SetActiveExpBonusShining(bool isActive) => ExpBonusShining.SetActive(isActive);

    public void SetActiveNextLeagueShining(bool isActive) => NextLeagueShining.SetActive(isActive);

    public void SetActiveCurrentLeagueShining(bool isActive) => CurrentLeagueShining.SetActive(isActive);

    public void SetActiveInfoButtonShining(bool isActive) => InfoButtonShining.SetActive(isActive);

    public void SetActiveInfoButtonArrow(bool isActive) => InfoButtonArrow.IsActive = isActive;

    public void SetActiveInfoButton(bool isActive) => InfoButton.IsEnabled = isActive;

    /// <summary>
    /// Lifts the info button above the shade, or puts it back exactly as it was. One step up would leave it under
    /// the shade, and the screen would lock.
    /// </summary>
    public void ChangeInfoButtonOrder(bool isLifted)
    {
        if (isLifted)
        {
            _infoButtonOrder ??= (InfoButtonCanvas.OverrideSorting, InfoButtonCanvas.SortingOrder);
            (InfoButtonCanvas.OverrideSorting, InfoButtonCanvas.SortingOrder) = (true, InfoButtonLiftedOrder);
        }
        else if (_infoButtonOrder is { } before)
        {
            (InfoButtonCanvas.OverrideSorting, InfoButtonCanvas.SortingOrder) = before;
            _infoButtonOrder = null;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        SetActiveCurrentLeagueNameShining(false);
        SetActiveCurrentLeagueExpShining(false);
        SetActiveMateriaBonusShiningShining(false);
        SetActiveExpBonusShining(false);
        SetActiveNextLeagueShining(false);
        SetActiveCurrentLeagueShining(false);
        SetActiveInfoButtonShining(false);
        SetActiveInfoButtonArrow(false);
    }
}
