namespace Zeltor.Tutorial;

/// <summary>
/// Takes over the guide at the right as it changes from the boosters' words, gives a tip, and goes on at a click
/// anywhere once the player has had time to read; the guide then leaves.
/// </summary>
public sealed class ShowTipBoostersTutorialChapter : InformationStep<BoostersTutorialView>
{
    protected override bool HandsOver => false;

    protected override Node?[] About => [.. View.Offers(), View.Play];
}
