using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>How one kind of score reward looks, during a match and in its result.</summary>
public sealed record ScoreRewardUIData(ScoreRewardType ScoreRewardType, string NameTextKey, Color Color, Sprite? Icon)
{
    public string Name => LocalizationDataBase.Text(NameTextKey);
}
