using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;

namespace Zeltor.Net;

/// <summary>Turns the host's in-match events into plain notifications.</summary>
public sealed class GameCallbacksClient : GlobalEventListener
{
    static GameCallbacksClient() => Ambient.OnShutdown(() =>
    {
        OnDropAlertEvent = null;
        OnDropStartOpenningEvent = null;
        OnDropStopOpenningEvent = null;
        OnLeaderboardUpdateEvent = null;
        OnServerActivateEffect = null;
        OnStartDamageSignalization = null;
        OnStopDamageSignalization = null;
        OnApplySingleDamageSignalization = null;
        OnScoreRewardReceived = null;
        OnServerSendMassInfoReceived = null;
    });

    /// <summary>Gives the area's centre, its time, its radius, the landing point and the time to shrink.</summary>
    public static event Action<Vector2, float, float, Vector2, float>? OnDropAlertEvent;

    /// <summary>Gives the seconds that the opening takes, and the drop if this peer has it.</summary>
    public static event Action<float, NetEntity?>? OnDropStartOpenningEvent;

    public static event Action<NetEntity?>? OnDropStopOpenningEvent;

    public static event Action<LeaderboardUpdateEventArgs>? OnLeaderboardUpdateEvent;

    /// <summary>Gives the effect's local id, whether it runs or waits, and its duration.</summary>
    public static event Action<int, bool, float>? OnServerActivateEffect;

    public static event Action? OnStartDamageSignalization;

    public static event Action? OnStopDamageSignalization;

    public static event Action? OnApplySingleDamageSignalization;

    public static event Action<ScoreReward>? OnScoreRewardReceived;

    /// <summary>Gives the body, the change of its mass, and whether to show it in the centre.</summary>
    public static event Action<IPlayerBody, float, bool>? OnServerSendMassInfoReceived;

    public override void OnEvent(DropAlertEvent evnt) =>
        OnDropAlertEvent?.Invoke(evnt.Position, evnt.Time, evnt.Radius, evnt.DropPosition, evnt.ZoneDisappearTime);

    public override void OnEvent(DropStartOpenningEvent evnt) =>
        OnDropStartOpenningEvent?.Invoke(evnt.OpenTime, evnt.DropEntity);

    public override void OnEvent(DropStopOpenningEvent evnt) => OnDropStopOpenningEvent?.Invoke(evnt.Entity);

    public override void OnEvent(LeaderboardUpdateEvent evnt) => OnLeaderboardUpdateEvent?.Invoke(new(
        [evnt.FirstName, evnt.SecondName, evnt.ThirdName, evnt.FourthName],
        [evnt.FirstScore, evnt.SecondScore, evnt.ThirdScore, evnt.FourthScore],
        [evnt.FirstId, evnt.SecondId, evnt.ThirdId, evnt.FourthId],
        evnt.TotalPlayersCount));

    public override void OnEvent(OnServerActivateEffect evnt) =>
        OnServerActivateEffect?.Invoke(evnt.EffectLocalId, evnt.IsEffectActive != 0, evnt.Duration);

    public override void OnEvent(ApplySingleDamageSignalization evnt) => OnApplySingleDamageSignalization?.Invoke();

    public override void OnEvent(StopDamageSignalization evnt) => OnStopDamageSignalization?.Invoke();

    public override void OnEvent(StartDamageSignalization evnt) => OnStartDamageSignalization?.Invoke();

    public override void OnEvent(OnServerSendMassInfo evnt)
    {
        if (evnt.PlayerBodyEntity?.Node.Find<IPlayerBody>() is { } body)
        {
            OnServerSendMassInfoReceived?.Invoke(body, evnt.Mass, evnt.IsInCenter);
        }
    }

    public override void OnEvent(ScoreRewardEvent evnt)
    {
        var reward = new ScoreReward((ScoreRewardType)evnt.ScoreRewardTypeIndex, evnt.Score);
        OnScoreRewardReceived?.Invoke(reward);
        Engine.Log.Info($"GameCallbacksClient: scoreReward received <{reward}>");
    }
}
