/*
 * Spawns a pop-up for each gain and keeps hold of the latest, so that the next can end it early.
 * Score rewards take their name, icon and colour from the settings; other pop-ups bring their own
 * text and are white.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>Where the match screen says what the player has just gained.</summary>
public interface IPushupsView
{
    void ShowScoreReward(ScoreReward scoreReward);

    void ShowPushup(string text, Sprite? sprite);
}

/// <summary>Shows one pop-up at a time in its rectangle; the newest replaces the one before.</summary>
public sealed class PushupsView : Component, IPushupsView
{
    [Inject] private readonly PushupSettings _pushupSettings = null!;

    private PushupCellView? _currentPushupCellView;

    public void ShowScoreReward(ScoreReward scoreReward)
    {
        // A reward without a look is logged and shows nothing, and the pop-up on screen stays.
        if (_pushupSettings.GetScoreRewardUIData(scoreReward.ScoreRewardType) is { } look)
        {
            Show(look.Name, look.Icon, look.Color);
        }
        else
        {
            GameLogger.Error($"PushupsView, ShowScoreReward: <{scoreReward.ScoreRewardType}> has no look");
        }
    }

    public void ShowPushup(string text, Sprite? sprite) => Show(text, sprite, Color.White);

    private void Show(string text, Sprite? icon, Color color)
    {
        // Stopping the old cell raises its OnComplete, and the handler attached below then
        // destroys its node. The field is not cleared when a cell ends by itself, so it may refer
        // to one already destroyed.
        _currentPushupCellView.IfNotNull()?.ForceStopAnimation();
        _currentPushupCellView = Engine.Spawn(_pushupSettings.PushupCellViewPrefab, Node);
        _currentPushupCellView.OnComplete += cell => cell.Node.Destroy();
        _currentPushupCellView.Setup(text, icon, color);
        _currentPushupCellView.StartAnimation(_pushupSettings, Node.Get<UIRect>().Height);
    }
}
