namespace Zeltor.Tutorial;

/// <summary>How long a walkthrough lets the player read before it offers to go on.</summary>
public sealed class MetaTutorialContinueFaderViewSettings : SettingsRecord
{
    /// <summary>Seconds of real time. At zero a player who clicks along would skip every tip unread.</summary>
    public required float DelayBeforeShow { get; init; }

    protected override void OnLoad()
    {
        if (!(DelayBeforeShow > 0 && DelayBeforeShow < 30))
        {
            throw new InvalidOperationException(
                $"{nameof(MetaTutorialContinueFaderViewSettings)}.{nameof(DelayBeforeShow)} must be 0 to 30 seconds, "
                + $"and above 0, not {DelayBeforeShow}.");
        }
    }
}
