/*
 * Exercises the stack that keeps screen controllers together with their ids and configs, without
 * launching a game. One test first asks an empty stack, then pushes three stubs and takes them out
 * by controller, from the top and by predicate until none is left.
 */
using Zeltor.UI;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.UI;

public sealed class ScreensCacheStackTests
{
    private static readonly UIScreenConfig Config = new(UIPrefabResource.HoldOnScreen, new UILayerBackgroundConfig());

    [Fact]
    public void Lookups_and_removals_take_the_first_fit_from_the_bottom_and_hand_back_null_for_none()
    {
        UIScreensCacheStack<UIPopupScreenId> stack = new();
        Assert.Null(stack.Pop());
        Assert.Null(stack.Peek());

        IUIScreenController a = new Stub(), b = new Stub(), c = new Stub();
        stack.Push(UIPopupScreenId.MenuSettings, a, Config);
        stack.Push(UIPopupScreenId.DailyQuest, b, Config);
        stack.Push(UIPopupScreenId.LevelUp, c, Config);

        Assert.True(stack.Contains(UIPopupScreenId.DailyQuest) && stack.Contains(b));
        // Stub has no equality of its own, so a fresh one differs from every one pushed.
        Assert.False(stack.Contains(UIPopupScreenId.PatchNote) || stack.Contains(new Stub()));
        Assert.Null(stack.Remove(UIPopupScreenId.PatchNote));
        Assert.Null(stack.Get(UIPopupScreenId.PatchNote));

        // Taking b from the middle leaves a and c. Pop then takes c from the top, so a is the only
        // entry that the predicate can find.
        Assert.Same(b, stack.Remove(b)?.Controller);
        Assert.Same(c, stack.Pop()?.Controller);
        Assert.Same(a, stack.Remove(entry => entry.Config == Config)?.Controller);
        Assert.Empty(stack);
    }

    /// <summary>
    /// Serves only as an identity. The canvas properties throw, so the test would fail if the stack
    /// began to touch them.
    /// </summary>
    private sealed class Stub : IUIScreenController
    {
        public event Action<IUIScreenController>? OnCloseCall { add { } remove { } }

        public bool IsActive => false;

        public Canvas Canvas => throw new NotSupportedException();

        public OpacityGroup CanvasGroup => throw new NotSupportedException();

        public void SetBackground(UILayerBackground layerBackground)
        {
        }

        public void SetProperties(IUIScreenProperties? properties)
        {
        }

        public void ShowScreen(Action? callback = null)
        {
        }

        public void HideScreen(Action? callback = null)
        {
        }

        public void Destroy()
        {
        }
    }
}
