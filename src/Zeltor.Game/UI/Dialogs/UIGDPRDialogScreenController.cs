namespace Zeltor.UI;

/// <summary>The privacy notice, with its links to the two full texts.</summary>
public sealed class UIGDPRDialogScreenController : UIDialogScreenController
{
    [Inject] private readonly BuildSettings _buildSettings = null!;

    /// <summary>Where a page is that no browser opened.</summary>
    public required UnopenedPageNote UnopenedPage { get; init; }

    public void GoToLicenseAgreement() => Open(_buildSettings.LicenseAgreementPage);

    public void GoToPrivacyPolicy() => Open(_buildSettings.PrivacyPolicyPage);

    // A notice shown again starts as a new one.
    protected override void OnShowBegin()
    {
        base.OnShowBegin();
        UnopenedPage.Node.IsActive = false;
    }

    // A machine without a browser opens nothing, and the player is still asked to agree to what the page says.
    private void Open(string page)
    {
        var platform = Engine.Platform;
        if (!platform.OpenShippedPage(page) && platform.Assets.AddressOf(page) is { } address)
        {
            UnopenedPage.Show(address);
        }
    }
}
