using Zuzared.Engine.Animation;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.UI;

/// <summary>Three independent switches over a whole subtree. A transparent group still blocks input.</summary>
public sealed class OpacityGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls below react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the graphics below catch pointers; if not, pointers reach what lies behind.</summary>
    public bool BlocksInput { get; set; } = true;

    internal static bool AllowsInteraction(Node node)
    {
        for (var ancestor = node; ancestor is not null; ancestor = ancestor.Parent)
        {
            for (var i = 0; i < ancestor.Components.Count; i++)
            {
                if (ancestor.Components[i] is OpacityGroup { IsEnabled: true, Interactable: false })
                {
                    return false;
                }
            }
        }

        return true;
    }
}
