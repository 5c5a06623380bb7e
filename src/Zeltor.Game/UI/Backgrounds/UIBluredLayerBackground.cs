namespace Zeltor.UI;

/// <summary>A part of a background, and the switch of the config that shows it.</summary>
public readonly record struct BackgroundDecor(Node Node, Func<UILayerBackgroundConfig, bool> IsEnabledBy);

/// <summary>A background that can blur whatever lies behind it, and that has decorations to switch on.</summary>
public sealed class UIBluredLayerBackground : UILayerBackground
{
    public required Blur BlurImage { get; init; }

    public required IReadOnlyList<BackgroundDecor> Decors { get; init; }

    public override void SetConfig(UILayerBackgroundConfig backgroundConfig)
    {
        base.SetConfig(backgroundConfig);
        BlurImage.IsEnabled = backgroundConfig.IsBlur;
        BlurImage.Radius = backgroundConfig.BlurRadius;
        foreach (var decor in Decors)
        {
            decor.Node.IsActive = decor.IsEnabledBy(backgroundConfig);
        }
    }
}
