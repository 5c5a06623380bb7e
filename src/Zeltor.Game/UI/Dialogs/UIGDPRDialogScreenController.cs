namespace Zeltor.UI;

/// <summary>The privacy notice, with its links to the two full texts.</summary>
public sealed class UIGDPRDialogScreenController : UIDialogScreenController
{
    [Inject] private readonly BuildSettings _buildSettings = null!;

    public void GoToLicenseAgreement() => Engine.Platform.OpenShippedPage(_buildSettings.LicenseAgreementPage);

    public void GoToPrivacyPolicy() => Engine.Platform.OpenShippedPage(_buildSettings.PrivacyPolicyPage);
}
