using Zeltor.Meta;
using Zeltor.Shop;

namespace Zeltor.UI;

/// <summary>What every offer popup does: shows its offers, and asks to leave.</summary>
public abstract class UIOfferScreenBase : UIScreen
{
    public event Action? OnExitButtonClicked;

    public abstract void Setup(AvatarDataContainer avatars, OfferProductData[] offers);

    protected void RaiseExit() => OnExitButtonClicked?.Invoke();
}
