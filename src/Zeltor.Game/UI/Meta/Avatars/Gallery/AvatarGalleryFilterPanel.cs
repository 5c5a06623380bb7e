/*
 * Turns clicks on four filter buttons and a drop-down list of classes into one set of filter
 * parameters, and raises OnFilterChanged with it. Both kinds of choice end in the private Apply,
 * which closes the list, marks the matching button through SetActiveFilter and then raises the
 * event. The owner calls SetActiveFilter directly to show a filter without raising anything.
 * IsClassFilterDropDown holds whether the list counts as open, and it changes when a fade starts,
 * not when it ends. Opening and closing share one tween, so starting either stops the other.
 */
using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>
/// The gallery's filters: all, open, by level, and one class chosen from a list that drops down. Clicking the active
/// filter again reverses its order.
/// </summary>
public sealed class AvatarGalleryFilterPanel : Component
{
    [Inject] private readonly SkinSettings _skins = null!;

    /// <summary>
    /// The fade now running or last run. It is killed before a new one starts, so that a late
    /// completion of the closing fade cannot hide a list that has just been opened again.
    /// </summary>
    private Tween? _fade;

    public event Action<AvatarDataFilterParameters>? OnFilterChanged;

    public required FilterButton AllFilterButton { get; init; }

    public required FilterButton OpenFilterButton { get; init; }

    public required FilterButton LevelFilterButton { get; init; }

    public required FilterButton ClassFilterButton { get; init; }

    /// <summary>The caption of the class filter, which names the chosen class.</summary>
    public required Label ClassFilterLabel { get; init; }

    public required string ClassFilterTextKey { get; init; }

    /// <summary>One for each class, by the value of the class.</summary>
    public required IReadOnlyList<Button> ClassButtons { get; init; }

    public required Button CloseClassListButton { get; init; }

    public required OpacityGroup ClassListGroup { get; init; }

    public float FadeDropDownTime { get; init; } = 0.5f;

    public bool IsClassFilterDropDown { get; private set; }

    public AvatarDataFilterParameters FilterParameters { get; private set; } = AvatarDataFilterParameters.Default;

    private IEnumerable<FilterButton> FilterButtons =>
        [AllFilterButton, OpenFilterButton, LevelFilterButton, ClassFilterButton];

    /// <summary>Shows the filter that the gallery opened with, without raising a change.</summary>
    public void SetActiveFilter(AvatarDataFilterParameters parameters)
    {
        // Starts from all buttons off and ascending, so the one lit below is the only active one
        // and no other keeps a descending arrow.
        ResetButtons();
        FilterParameters = parameters;
        ClassFilterLabel.Text = parameters.AvatarClassType is { } avatarClass
            ? _skins.GetSkinClassNameByType(avatarClass)
            : LocalizationDataBase.Text(ClassFilterTextKey);
        // A filter type without a button of its own gives null, and then no button is lit.
        if (ButtonOf(parameters) is { } button)
        {
            button.SetActive(true);
            button.SetFilterDirection(parameters.IsSortAscending);
        }
    }

    public void CloseClassList()
    {
        if (!IsClassFilterDropDown)
        {
            return;
        }

        // Cleared before the fade ends, so a second call returns at once and a click on the class
        // button during the fade opens the list again.
        IsClassFilterDropDown = false;
        _fade?.Kill();
        _fade = ClassListGroup.TweenFade(0, FadeDropDownTime).WithEase(Easing.OutCubic).OnComplete(
            () =>
            {
                // The node stays active until the fade is over, since switching it off earlier
                // would cut the fade short on screen.
                UIUtility.SetActiveCanvasGroup(ClassListGroup, false, isBlockRaycasts: false);
                ClassListGroup.Node.IsActive = false;
            });
    }

    protected override void OnWake()
    {
        UIUtility.SetActiveCanvasGroup(ClassListGroup, false, isBlockRaycasts: false);
        ClassListGroup.Node.IsActive = false;
        AllFilterButton.OnFilterButtonClick += click => Apply(AvatarFilterType.All, click);
        OpenFilterButton.OnFilterButtonClick += click => Apply(AvatarFilterType.Open, click);
        LevelFilterButton.OnFilterButtonClick += click => Apply(AvatarFilterType.Level, click);
        ClassFilterButton.OnFilterButtonClick += _ => OpenClassList();
        CloseClassListButton.Clicked += CloseClassList;
        for (var i = 0; i < ClassButtons.Count; i++)
        {
            // The position of a button in the list is the value of its class, so the order of
            // ClassButtons must follow the enum: the button at index 2 chooses the class whose
            // value is 2.
            var avatarClass = (AvatarClassType)i;
            // A choice of class is sent with the type All and the class set, and it starts in
            // ascending order whatever was active before.
            ClassButtons[i].Clicked += () => Apply(new AvatarDataFilterParameters(
                AvatarFilterType.All, avatarClass, IsSortAscending: true, PlayerAvailableLevel: 0));
        }

        ResetButtons();
    }

    protected override void OnUpdate()
    {
        if (!IsClassFilterDropDown)
        {
            return;
        }

        foreach (var input in Engine.Input.Events)
        {
            // A press on the list itself is a choice, which closes it anyway.
            if (input.Kind == InputEventKind.PointerDown && !IsOnClassList(input.Position))
            {
                // The loop may go on to further presses in the same frame; the call then returns
                // at once, as the list already counts as closed.
                CloseClassList();
            }
        }
    }

    protected override void OnDisable()
    {
        // Leaves the same closed state as OnWake without waiting for a fade.
        _fade?.Kill();
        IsClassFilterDropDown = false;
        UIUtility.SetActiveCanvasGroup(ClassListGroup, false, isBlockRaycasts: false);
        ClassListGroup.Node.IsActive = false;
    }

    /// <summary>
    /// The class is tested first, because a class filter also carries the type All and would
    /// otherwise light the All button.
    /// </summary>
    private FilterButton? ButtonOf(AvatarDataFilterParameters parameters) => parameters switch
    {
        { AvatarClassType: not null } => ClassFilterButton,
        { FilterType: AvatarFilterType.All } => AllFilterButton,
        { FilterType: AvatarFilterType.Open } => OpenFilterButton,
        { FilterType: AvatarFilterType.Level } => LevelFilterButton,
        _ => null,
    };

    /// <summary>
    /// The class button counts as part of the list. A press on it would otherwise close the list at
    /// once, and the click that follows would open it again instead of closing it. A press that
    /// hits nothing is outside.
    /// </summary>
    private bool IsOnClassList(Vector2 screenPoint) =>
        Engine.UI.HitTest(screenPoint) is { } hit
        && (IsWithin(hit, ClassListGroup.Node) || IsWithin(hit, ClassFilterButton.Node));

    private static bool IsWithin(Node node, Node ancestor) => node == ancestor || node.IsUnder(ancestor);

    private void OpenClassList()
    {
        // The class button works as a toggle.
        if (IsClassFilterDropDown)
        {
            CloseClassList();
            return;
        }

        IsClassFilterDropDown = true;
        _fade?.Kill();
        ClassListGroup.Node.IsActive = true;
        // Input is accepted from the start of the fade, so a class can be chosen before the list
        // is fully visible.
        ClassListGroup.Interactable = ClassListGroup.BlocksInput = true;
        _fade = ClassListGroup.TweenFade(1, FadeDropDownTime).WithEase(Easing.OutCubic);
    }

    private void Apply(AvatarFilterType filterType, FilterButtonClickArgs click) =>
        Apply(new AvatarDataFilterParameters(filterType, null, click.IsAscending, PlayerAvailableLevel: 0));

    private void Apply(AvatarDataFilterParameters parameters)
    {
        CloseClassList();
        // The buttons and FilterParameters are brought up to date before the event, so a listener
        // that reads the panel sees the new filter.
        SetActiveFilter(parameters);
        OnFilterChanged?.Invoke(parameters);
    }

    private void ResetButtons()
    {
        foreach (var button in FilterButtons)
        {
            button.SetActive(false);
            button.SetFilterDirection(true);
        }
    }
}
