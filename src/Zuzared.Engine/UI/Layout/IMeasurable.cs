namespace Zuzared.Engine.UI;

/// <summary>Content with a size of its own, which a <see cref="UIRect"/> on the same node can fit.</summary>
public interface IMeasurable
{
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}
