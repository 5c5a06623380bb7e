namespace Zeltor.Match.Core;

/// <summary>Keeps a circle's picture in drawing order as its size changes.</summary>
public interface IBodyRenderer
{
    void SetLayerOrder(float size);
}
