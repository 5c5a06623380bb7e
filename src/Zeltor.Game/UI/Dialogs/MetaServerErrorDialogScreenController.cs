namespace Zeltor.UI;

/// <summary>Has a way back only if the caller gave one: closing would otherwise leave the caller waiting.</summary>
public sealed class MetaServerErrorDialogScreenController : UIDialogScreenController
{
    protected override bool CanBeDenied => ScreenProperties?.DenyCallback is not null;
}
