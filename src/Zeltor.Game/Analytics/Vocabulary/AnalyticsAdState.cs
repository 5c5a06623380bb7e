using System.Runtime.Serialization;

namespace Zeltor.Analytics;

/// <summary>How far the player has come with an ad.</summary>
public enum AnalyticsAdState
{
    AdBtn = 0,
    Open = 1,
    Closed = 2,
    Clicked = 3,
    GiveReward = 4,
}

/// <summary>What an ad is watched for.</summary>
public enum AnalyticsAdsRewardType
{
    [EnumMember(Value = "")]
    None = 0,

    [EnumMember(Value = "battleReward_x2")]
    BattleReward = 1,

    [EnumMember(Value = "dailyQuestChange")]
    DailyQuestChange = 2,

    [EnumMember(Value = "dailyQuestNew")]
    DailyQuestNew = 3,

    [EnumMember(Value = "materia")]
    Materia = 4,

    [EnumMember(Value = "newCell")]
    NewCell = 5,

    [EnumMember(Value = "eventBattleReward_x2")]
    EventBattleReward = 6,
}
