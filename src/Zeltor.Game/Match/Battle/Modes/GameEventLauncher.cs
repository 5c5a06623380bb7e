/*
 * Passes each phase of the match to the launchers in list order, through one shared loop. An empty
 * list does nothing, and a launcher without a method for the phase uses the interface's empty
 * default.
 */
namespace Zeltor.Match.Battle;

/// <summary>Lets the match's states call the selected mode, whichever it is.</summary>
public sealed class GameEventLauncher(IReadOnlyList<IConcreteGameEventLauncher> launchers)
{
    public void StartPreMatchState() => Perform(static launcher => launcher.PerformPreMatchActions());

    public void StartMatchState() => Perform(static launcher => launcher.PerformMatchActions());

    public void StartPostMatchState() => Perform(static launcher => launcher.PerformPostMatchActions());

    private void Perform(Action<IConcreteGameEventLauncher> action)
    {
        foreach (var launcher in launchers)
        {
            action(launcher);
        }
    }
}
