namespace Zeltor.Match.View;

/// <summary>One buffered item: its icon and name on the background of its level.</summary>
public sealed class ItemChangerBufferCell : Component
{
    public const string Tag = "BufferSlotButton";

    /// <summary>In UI units.</summary>
    public const float Radius = 30f;

    public event EventHandler? OnBufferCellClicked;

    public required Button Button { get; init; }

    public required Image BackgroundImage { get; init; }

    public required Image ItemImage { get; init; }

    public required Label ItemNameLabel { get; init; }

    public void SetItemSprite(Sprite? sprite)
    {
        if (sprite is not null)
        {
            ItemImage.Sprite = sprite;
        }
    }

    public void SetBackgroundSprite(Sprite? sprite) => BackgroundImage.Sprite = sprite;

    public void SetItemName(string text) => ItemNameLabel.Text = text;

    /// <summary>Whether the cell takes presses; it stays in sight either way.</summary>
    public void SetActive(bool isActive) => Button.IsEnabled = isActive;

    /// <summary>The cell's opacity as it flies; the cell shows it in nothing.</summary>
    public void SetAlpha(float alpha)
    {
    }

    public static void SetImageAlpha(Image image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    protected override void OnWake()
    {
        Button.Clicked += () =>
        {
            GameLogger.Debug("BufferSlotButton ItemChangerBufferCell clicked");
            OnBufferCellClicked?.Invoke(this, EventArgs.Empty);
        };
        ItemNameLabel.Text = "";
    }
}
