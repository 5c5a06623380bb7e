namespace Zeltor.UI;

/// <summary>Drops a press that lands on a button which has only just come up under a resting pointer.</summary>
public sealed class PressSettleModifier : Component
{
    /// <summary>
    /// Longer than the gap between the two clicks of a double-click, and than a tab's or screen's change takes to be
    /// seen; short enough that a player who has seen the new button and means it never notices the wait.
    /// </summary>
    public const float SettleSeconds = 0.5f;

    protected override void OnStart() => Engine.UI.PressSettleSeconds = SettleSeconds;
}
