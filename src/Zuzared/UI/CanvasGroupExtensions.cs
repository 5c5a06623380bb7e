/*
 * Sets the opacity and input flags of a group. The forms without flags write only the alpha, so a
 * group hidden that way keeps the input flags it had, while the others go through
 * SetupCanvasGroup, which writes all three values.
 */
using Zuzared.Engine.UI;

namespace Zuzared.UI;

/// <summary>Short forms for setting an opacity group.</summary>
public static class CanvasGroupExtensions
{
    public static void Show(this OpacityGroup group) => group.Alpha = 1;

    public static void Hide(this OpacityGroup group) => group.Alpha = 0;

    public static void Show(this OpacityGroup group, bool isInteractable, bool isBlocksRaycasts) =>
        group.SetupCanvasGroup(1, isInteractable, isBlocksRaycasts);

    public static void Hide(this OpacityGroup group, bool isInteractable, bool isBlocksRaycasts) =>
        group.SetupCanvasGroup(0, isInteractable, isBlocksRaycasts);

    public static void SetupCanvasGroup(
        this OpacityGroup group, float alpha, bool isInteractable, bool isBlocksRaycasts)
    {
        group.Alpha = alpha;
        group.Interactable = isInteractable;
        group.BlocksInput = isBlocksRaycasts;
    }
}
