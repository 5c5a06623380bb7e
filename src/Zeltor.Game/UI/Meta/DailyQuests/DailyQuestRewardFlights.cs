/*
 * Counts the reward flights on their way, separately for Materia and experience, and derives from
 * the counts which top panels are open. Fly raises a count before it starts the particles, and the
 * completion callbacks set in OnEnable lower it through Release. Overlapping claims thus share a
 * panel, which stays open until its count is back at 0.
 */
using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>
/// Flies a claimed quest's Materia and experience from its row to the top panel, which shows the balance and the
/// level only while their own particles are on the way.
/// </summary>
public sealed class DailyQuestRewardFlights : Component
{
    private const int MostParticles = 15;

    private int _softAccountBalanceOpenCount;
    private int _expAccountBalanceOpenCount;

    public required MenuTopPanelView MenuTopPanelView { get; init; }

    public required TrajectoryParticles MateriaTrajectoryParticles { get; init; }

    public required TrajectoryParticles XpTrajectoryParticles { get; init; }

    public bool IsFlying => MateriaTrajectoryParticles.IsFlying || XpTrajectoryParticles.IsFlying;

    public void Fly(DailyQuest quest, DailyQuestCell cell)
    {
        if (quest.XpReward > 0)
        {
            _expAccountBalanceOpenCount++;
            ShowPanels(isBalanceActive: true);
            // The amount sets the number of particles only up to the cap: 7 experience flies as 7,
            // and 40 flies as 15.
            XpTrajectoryParticles.StartAnimation(Math.Clamp(quest.XpReward, 1, MostParticles), cell.XpRewardTransform);
        }

        if (quest.MateriaReward > 0)
        {
            _softAccountBalanceOpenCount++;
            ShowPanels(isBalanceActive: true);
            MateriaTrajectoryParticles.StartAnimation(
                Math.Clamp(quest.MateriaReward, 1, MostParticles), cell.MateriaRewardTransform);
        }
    }

    protected override void OnEnable()
    {
        MateriaTrajectoryParticles.OnComplete(() => Release(ref _softAccountBalanceOpenCount));
        XpTrajectoryParticles.OnComplete(() => Release(ref _expAccountBalanceOpenCount));
    }

    protected override void OnDisable()
    {
        MateriaTrajectoryParticles.OnComplete(null);
        XpTrajectoryParticles.OnComplete(null);
        // With the callbacks gone nothing would lower the counts any more, and a leftover would
        // hold its panel open after later flights.
        _softAccountBalanceOpenCount = _expAccountBalanceOpenCount = 0;
    }

    private void Release(ref int openCount)
    {
        // With two Materia flights counted, the first completion leaves 1 and the balance stays;
        // the second leaves 0 and hides it.
        openCount = Math.Max(openCount - 1, 0);
        ShowPanels(isBalanceActive: _softAccountBalanceOpenCount > 0);
    }

    private void ShowPanels(bool isBalanceActive)
    {
        MenuTopPanelView.SetActiveAccountBalancePanel(
            isBalanceActive, _softAccountBalanceOpenCount > 0, false, false, false);
        MenuTopPanelView.SetActiveAccountInfoPanel(_expAccountBalanceOpenCount > 0);
    }
}
