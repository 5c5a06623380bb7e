using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>
/// One ability of the laboratory: its icon, name and level, and a tooltip that says what the next level brings. Its
/// clips light it while the roulette passes, and its upgrade clip shows the new level.
/// </summary>
public sealed class LaboratoryAbilityCell : Component
{
    private readonly Dictionary<AnimationState, string> _animationTriggers = [];
    private AbilityDescriptionSystem? _descriptions;
    private LaboratoryScreenViewSettings? _settings;
    private int _userLevel;

    /// <summary>The clips of a cell, each played by a trigger.</summary>
    public enum AnimationState
    {
        Select = 0,
        Upgrade = 1,
        Empty = 2,
    }

    /// <summary>Raised by a press, before the tooltip opens.</summary>
    public event Action<LaboratoryAbilityCell>? OnClicked;

    public required OpacityGroup InactiveBackgroundGroup { get; init; }

    public required OpacityGroup ActiveBackgroundGroup { get; init; }

    public required Panel InactiveBackground { get; init; }

    public required Panel ActiveBackground { get; init; }

    /// <summary>The glow behind the icon of an upgraded ability.</summary>
    public required OpacityGroup ActiveCellFaderGroup { get; init; }

    /// <summary>The light that the roulette moves from cell to cell.</summary>
    public required OpacityGroup SelectionGroup { get; init; }

    public required Image IconImage { get; init; }

    public required Image IconShadowImage { get; init; }

    public required Label NameTextLabel { get; init; }

    public required OpacityGroup NameGroup { get; init; }

    public required Label LevelTextLabel { get; init; }

    public required OpacityGroup LevelGroup { get; init; }

    public required Graphic LevelBackground { get; init; }

    public required Graphic LevelBackgroundBorder { get; init; }

    /// <summary>Shown on an ability at its top level.</summary>
    public required Node MaxLevelMark { get; init; }

    /// <summary>Shown while the account is below the level that opens the ability.</summary>
    public required Node LockMark { get; init; }

    public required Button Button { get; init; }

    public required PopoverButton Popover { get; init; }

    public required Animator Animator { get; init; }

    public required string SelectAnimationTriggerName { get; init; }

    public required string UpgradeAnimationTriggerName { get; init; }

    public required string EmptyAnimationTriggerName { get; init; }

    public AbilityData? AbilityData { get; private set; }

    public bool IsMaxLevel => AbilityData is { } ability && ability.Level >= ability.MaxLevel;

    public static string GetFormattedName(string name) => name.Replace(' ', '\n');

    public void Setup(
        AbilityData ability, LaboratoryScreenViewSettings settings, int userLevel, AbilityDescriptionSystem descriptions)
    {
        (AbilityData, _settings, _userLevel, _descriptions) = (ability, settings, userLevel, descriptions);
        UpdateData();
    }

    /// <summary>Draws the ability as it now is. The upgrade clip calls it at the moment the level changes.</summary>
    public void UpdateData()
    {
        if (AbilityData is not { } ability || _settings is not { } settings || _descriptions is null)
        {
            return;
        }

        var isActive = ability.Level > 1;
        NameTextLabel.Text = GetFormattedName(ability.Name);
        LevelTextLabel.Text = _descriptions.GetLevelString(ability, isCurrentLevel: true);
        IconImage.Sprite = IconShadowImage.Sprite = ability.IconSprite;
        UpdateBackgroundImages();
        UIUtility.SetActiveCanvasGroup(InactiveBackgroundGroup, !isActive, isBlockRaycasts: false);
        UIUtility.SetActiveCanvasGroup(ActiveBackgroundGroup, isActive, isBlockRaycasts: false);
        UIUtility.SetActiveCanvasGroup(ActiveCellFaderGroup, isActive, isBlockRaycasts: false);
        NameGroup.Alpha = isActive ? settings.NameTextLabelActiveAlpha : settings.NameTextLabelInactiveAlpha;
        LevelGroup.Alpha = isActive ? settings.CellLevelTextLabelActiveAlpha : settings.CellLevelTextLabelInactiveAlpha;
        LevelBackground.Color =
            isActive ? settings.CellLevelBackgroundActiveColor : settings.CellLevelBackgroundInactiveColor;
        LevelBackgroundBorder.Color =
            isActive ? settings.CellLevelBackgroundBorderActiveColor : settings.CellLevelBackgroundBorderInactiveColor;
        var scale = new Vector2(isActive ? settings.ActiveIconScale : settings.InactiveIconScale);
        IconImage.Node.LocalScale = IconShadowImage.Node.LocalScale = scale;
        IconShadowImage.Node.Get<UIRect>().AnchoredPosition =
            IconImage.Node.Get<UIRect>().AnchoredPosition + settings.ShadowIconOffset;
        MaxLevelMark.IsActive = IsMaxLevel;
        LockMark.IsActive = _userLevel < ability.MinimalUpgradeLevel;
        UpdatePopoverData();
    }

    public void UpdateBackgroundImages()
    {
        if (_settings is { } settings)
        {
            (InactiveBackground.Style, ActiveBackground.Style) =
                (settings.InactiveMainBackground, settings.ActiveMainBackground);
        }
    }

    public void UpdatePopoverData()
    {
        if (AbilityData is { } ability && _descriptions is { } descriptions)
        {
            Popover.SetDynamicText(descriptions.GetLabDescription(ability, _userLevel));
        }
    }

    public void SetSelected(bool isSelected) => SelectionGroup.Alpha = isSelected ? 1f : 0f;

    public void PlayAnimation(AnimationState state)
    {
        // Only the roulette's lighting follows its pace.
        if (state != AnimationState.Select)
        {
            Animator.Speed = 1f;
        }

        Animator.SetTrigger(_animationTriggers[state]);
    }

    public void SetSelectAnimationSpeed(float speed) => Animator.Speed = speed;

    public void PlaySelectSound() => SoundManager.Instance.Play(SoundType.SFX.LabAbilityClick);

    public void PlayLevelUpSound() => SoundManager.Instance.Play(SoundType.SFX.LabAbilityLevelUp);

    protected override void OnWake()
    {
        _animationTriggers[AnimationState.Select] = SelectAnimationTriggerName;
        _animationTriggers[AnimationState.Upgrade] = UpgradeAnimationTriggerName;
        _animationTriggers[AnimationState.Empty] = EmptyAnimationTriggerName;
        Button.Clicked += () =>
        {
            OnClicked?.Invoke(this);
            Popover.ShowPopover();
        };
    }
}
