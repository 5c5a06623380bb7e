namespace Zeltor.UI;

/// <summary>A click on a filter, with the direction that it has after the click.</summary>
public readonly record struct FilterButtonClickArgs(FilterButton Sender, bool IsAscending);

/// <summary>One of a list's sort orders. Clicking the active one again reverses it.</summary>
public sealed class FilterButton : Component
{
    public event Action<FilterButtonClickArgs>? OnFilterButtonClick;

    public float DisabledAlpha { get; init; } = 0.4f;

    /// <summary>The arrow of a filter that has a direction.</summary>
    public Image? FilterDirectionImage { get; init; }

    public bool IsAscendingFilter { get; private set; } = true;

    public bool IsActive { get; private set; }

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        Node.Get<OpacityGroup>().Alpha = isActive ? 1 : DisabledAlpha;
    }

    public void SetButtonEnabled(bool isEnabled) => Node.Get<Button>().IsEnabled = isEnabled;

    public void SetFilterDirection(bool isAscending)
    {
        if (FilterDirectionImage is { } arrow && isAscending != IsAscendingFilter)
        {
            IsAscendingFilter = isAscending;
            arrow.Node.LocalScale *= new Vector2(1, -1);
        }
    }

    public void InverseFilterDirection() => SetFilterDirection(!IsAscendingFilter);

    protected override void OnWake() => Node.Get<Button>().Clicked += Click;

    private void Click()
    {
        if (IsActive)
        {
            InverseFilterDirection();
        }

        OnFilterButtonClick?.Invoke(new FilterButtonClickArgs(this, IsAscendingFilter));
    }
}
