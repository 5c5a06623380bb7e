namespace Zeltor.UI;

/// <summary>The account's id, with a button that copies it.</summary>
public sealed class SettingsViewUidPanel : Component
{
    private const float ConfirmationSeconds = 1.5f;

    public required Label UidTextLabel { get; init; }

    public required Button Button { get; init; }

    /// <summary>Shown for a moment after the id was copied.</summary>
    public required Node Confirmation { get; init; }

    public void SetUid(string uid) => UidTextLabel.Text = uid;

    protected override void OnWake() => Button.Clicked += Copy;

    protected override void OnEnable() => HideConfirmation();

    private void Copy()
    {
        Engine.Platform.Clipboard.Text = UidTextLabel.Text;
        Confirmation.IsActive = true;
        StopAllRoutines();
        this.StartTimerRealtime(ConfirmationSeconds, HideConfirmation);
    }

    private void HideConfirmation() => Confirmation.IsActive = false;
}
