namespace Zeltor.Tutorial;

/// <summary>
/// Lets the shop settle for a moment, then has the guide at the right speak of the boosters while every offer shines,
/// and goes on at a click anywhere once the player has had time to read. The guide then changes to the next step's
/// words. A stop before that (the shop left, a reset) cancels the wait and takes everything down.
/// </summary>
public sealed class ShowAllBoostersTutorialChapter : InformationStep<BoostersTutorialView>
{
    /// <summary>Seconds of real time between the shop's showing and the guide's; a long wait looks broken.</summary>
    public float Delay
    {
        get;
        init => field = value is >= 0 and <= 5
            ? value
            : throw new ArgumentOutOfRangeException(nameof(Delay), value, "The guide comes within 0 to 5 seconds.");
    }

    protected override int? Step => 100;

    protected override bool ShowsTip => true;

    protected override float DelayBeforeGuide => Delay;

    protected override void Highlight(bool isActive) => View.SetActiveAllBoostersShining(isActive);

    protected override Node?[] About => View.Offers();
}
