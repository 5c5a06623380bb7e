namespace Zuzared;

/// <summary>Emptying a node.</summary>
public static class ComponentExtension
{
    /// <summary>The children go at the end of the frame, like everything that is destroyed.</summary>
    public static void DestroyAllChild(this Node node)
    {
        foreach (var child in node.Children)
        {
            child.Destroy();
        }
    }
}
