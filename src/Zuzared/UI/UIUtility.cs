/*
 * Turns an active or interactable flag into the alpha and input flags of a group; the public
 * methods differ in what they derive and all end in Set.
 */
using Zuzared.Engine.UI;

namespace Zuzared.UI;

/// <summary>Shows, hides and locks opacity groups. A group that is missing or destroyed is left alone.</summary>
public static class UIUtility
{
    public static void SetActiveCanvasGroup(OpacityGroup? group, bool isActive, float inactiveAlpha = 0) =>
        Set(group, isActive ? 1 : inactiveAlpha, isActive, isActive);

    public static void SetActiveCanvasGroup(OpacityGroup? group, bool isActive, bool isBlockRaycasts) =>
        Set(group, isActive ? 1 : 0, isActive, isBlockRaycasts);

    public static void SetInteractableCanvasGroup(
        OpacityGroup? group, bool isInteractable, float nonInteractableAlpha) =>
        Set(group, isInteractable ? 1 : nonInteractableAlpha, isInteractable, blocksInput: null);

    /// <summary>
    /// A null blocksInput writes back the group's present value, so SetInteractableCanvasGroup
    /// leaves input blocking unchanged. The pattern fails for null as well as for a destroyed
    /// group.
    /// </summary>
    private static void Set(OpacityGroup? group, float alpha, bool isInteractable, bool? blocksInput)
    {
        if (group is { IsDestroyed: false })
        {
            group.SetupCanvasGroup(alpha, isInteractable, blocksInput ?? group.BlocksInput);
        }
    }
}
