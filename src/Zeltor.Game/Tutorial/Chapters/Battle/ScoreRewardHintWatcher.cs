using Zeltor.Match.Abilities;
using Zeltor.Net;

namespace Zeltor.Tutorial;

/// <summary>Shows the score hint the first time that the newcomer is rewarded for opening a supply drop.</summary>
public sealed class ScoreRewardHintWatcher(
    BRInGameTutorialView view, float seconds, TutorialStepReport step, CoroutineHandler routines)
    : MatchHintWatcher(view, view.ScoreRewardTutorialAnimation, seconds, step, routines)
{
    protected override void Subscribe() => GameCallbacksClient.OnScoreRewardReceived += OnScoreRewardReceived;

    protected override void Unsubscribe() => GameCallbacksClient.OnScoreRewardReceived -= OnScoreRewardReceived;

    private void OnScoreRewardReceived(ScoreReward reward)
    {
        if (reward.ScoreRewardType == ScoreRewardType.Seeker)
        {
            ShowHint();
        }
    }
}
