using Zeltor.Meta;
using Zeltor.UI;

namespace Zeltor.GameEvents;

/// <summary>Whether an event still runs. <paramref name="IsActive"/> means something only on success.</summary>
public readonly record struct GameEventIsActiveArgs(bool IsSuccess, bool IsActive);

/// <summary>
/// The client's one entry to timed events: their list, the one that the next match is played in, lives and rewards.
/// A failed request changes nothing, and its caller decides whether to try again.
/// </summary>
public sealed class GameEventsSystem
{
    private readonly GameEventsWebModule _web;
    private readonly GameEventDataMapper _eventMapper;
    private readonly GameEventsContainer _events;
    private readonly GameEventsTimeHandler _timeHandler;
    private readonly UIManager _uiManager;
    private readonly GameEventRewardStepDataMapper _stepMapper;
    private readonly AccountDataHolder _account;
    private readonly GameEventsAnalyticsCacheSystem _analyticsCache;
    private readonly MetaItemDataMapper _itemMapper;
    private string? _unreportedLeaveEventUid;

    public GameEventsSystem(
        GameEventsWebModule web,
        GameEventDataMapper eventMapper,
        GameEventsContainer events,
        GameEventsTimeHandler timeHandler,
        UIManager uiManager,
        GameEventRewardStepDataMapper stepMapper,
        AccountDataHolder account,
        GameEventsAnalyticsCacheSystem analyticsCache,
        MetaItemDataMapper itemMapper)
    {
        _web = web;
        _eventMapper = eventMapper;
        _events = events;
        _timeHandler = timeHandler;
        _uiManager = uiManager;
        _stepMapper = stepMapper;
        _account = account;
        _analyticsCache = analyticsCache;
        _itemMapper = itemMapper;
        timeHandler.OnTimerExpired += AnnounceExpiry;
        events.OnDataUpdated += gameEvent => OnDataUpdated?.Invoke(gameEvent);
    }

    /// <summary>An event's status has run out. Reloading the list is up to the listeners.</summary>
    public event Action<GameEventData>? OnEventTimeExpired;

    public event Action<GameEventData>? OnDataUpdated;

    public event Action? OnDebugDataUpdated;

    /// <summary>The server has accepted the leave that <see cref="SetPlayerLeaveGame"/> remembered.</summary>
    public event Action? OnPlayerLeaveReported;

    /// <summary>The mode of the next match.</summary>
    public GameEventType SelectedEventType { get; private set; } = GameEventType.DefaultSinglePlayer;

    /// <summary>False until the first load, and again from a deadline until the next load.</summary>
    public bool IsEventsUpdatedAfterTimeExpired { get; private set; }

    public bool IsGameEventsEnabled() => _account.IsGameEventEnabled;

    public IReadOnlyList<GameEventData> GetAllGameEventData() => _events.GetAllGameEventData();

    public GameEventData? GetFirstEventData() => _events.GetFirstEventData();

    /// <summary>The event of that type that is not closed.</summary>
    public GameEventData? GetEventData(GameEventType type) => _events.GetEventData(type);

    public void SetSelectedEvent(GameEventType type) => SelectedEventType = type;

    public void ResetSelectedEvent() => SelectedEventType = GameEventType.DefaultSinglePlayer;

    public void UpdateAllEvents(Action<bool> successCallback, bool needShowHoldOn)
    {
        var endHoldOn = BeginHoldOn(needShowHoldOn);
        _web.GetAllEvents(response => response.Deliver(MapData, isSuccess =>
        {
            endHoldOn();
            successCallback(isSuccess);
        }));
    }

    /// <summary>Buys a refill of lives. The caller has checked that the player can afford it.</summary>
    public void PostAddLives(GameEventType type, Action<bool>? responseCallback, bool needShowHoldOn)
    {
        var endHoldOn = BeginHoldOn(needShowHoldOn);
        _web.PostAddLives(type, response =>
        {
            endHoldOn();
            if (response.IsSuccess)
            {
                UpdateData(type, response.Data);
                _account.SetCatalyst(response.Data.Hard ?? _account.Catalyst);
            }

            responseCallback?.Invoke(response.IsSuccess);
        });
    }

    /// <summary>Claims one side of a step. The callback gets what it paid, or null on failure.</summary>
    public void PostAddReward(
        GameEventType type,
        int stepNumber,
        GameEventRewardObjectType side,
        Action<bool, MetaItemData[]?>? responseCallback,
        bool needShowHoldOn)
    {
        var endHoldOn = BeginHoldOn(needShowHoldOn);
        _web.PostAddReward(type, stepNumber, side, response =>
        {
            endHoldOn();
            var items = response.IsSuccess ? ApplyClaim(type, response.Data) : null;
            responseCallback?.Invoke(response.IsSuccess, items);
        });
    }

    public void CheckIsEventActive(Action<GameEventIsActiveArgs>? callback) => _web.GetIsEventActive(
        SelectedEventType,
        response => callback?.Invoke(new(response.IsSuccess, response.IsSuccess && response.Data.IsActive)));

    /// <summary>Remembers that the last run of the game was closed during a match of that event.</summary>
    public void SetPlayerLeaveGame(bool isPlayerLeaveGame, string? leaveGameEventUid) =>
        _unreportedLeaveEventUid = isPlayerLeaveGame ? leaveGameEventUid ?? "" : null;

    /// <summary>Reports the remembered leave, if any. It is forgotten only once the server has heard of it.</summary>
    public void CheckNeedPutPlayerLeaveGame(Action<bool> callback)
    {
        if (_unreportedLeaveEventUid is null)
        {
            callback(true);
            return;
        }

        PutPlayerLeaveGame(_unreportedLeaveEventUid, isSuccess =>
        {
            if (isSuccess)
            {
                _unreportedLeaveEventUid = null;
                OnPlayerLeaveReported?.Invoke();
            }

            callback(isSuccess);
        });
    }

    public void PutPlayerLeaveGame(string eventUid, Action<bool>? callback) =>
        _web.PutUserLeaveGame(eventUid, response => callback?.Invoke(response.IsSuccess));

    /// <summary>Served only in development.</summary>
    public void AddDebugGloryPointsToCurrentEvent(int points, Action<bool>? successCallback)
    {
        _uiManager.ShowHoldOnView();
        _web.AddDebugGloryPoints(SelectedEventType, points, response =>
        {
            if (response.IsSuccess)
            {
                UpdateAllEvents(Finish, needShowHoldOn: false);
            }
            else
            {
                Finish(false);
            }
        });

        void Finish(bool isSuccess)
        {
            _uiManager.HideHoldOnView();
            if (isSuccess)
            {
                OnDebugDataUpdated?.Invoke();
            }

            successCallback?.Invoke(isSuccess);
        }
    }

    public void UpdateData(GameEventData gameEvent) => _events.UpdateEvent(gameEvent);

    public void UpdateData(GameEventType type, GameEventRewardStepData[] steps)
    {
        if (GetEventData(type) is { } gameEvent)
        {
            gameEvent.GameEventRewardStepsData = steps;
            UpdateData(gameEvent);
        }
    }

    public void UpdateData(GameEventType type, GameEventsUpdateLivesResponseDTO lives)
    {
        if (GetEventData(type) is { } gameEvent)
        {
            gameEvent.CurrentLives = lives.CurrentLives;
            gameEvent.LivesBoughtPrice = lives.LivesBoughtPrice;
            UpdateData(gameEvent);
        }
    }

    private void MapData(GameEventDTO[] dtos)
    {
        var events = _eventMapper.Map(dtos);
        _events.UpdateEvents(events);
        _analyticsCache.UpdateData(events);
        IsEventsUpdatedAfterTimeExpired = true;
        _timeHandler.HandleTimers(events);
    }

    private MetaItemData[] ApplyClaim(GameEventType type, GameEventsAddRewardResponseDTO claim)
    {
        _account.SetNewCatalyst(claim.Hard ?? _account.Catalyst);
        _account.SetNewMateria(claim.Soft ?? _account.Materia);
        UpdateData(type, _stepMapper.Map(claim.RewardStepsDto));
        return _itemMapper.Map(claim.MetaItemsDto);
    }

    private void AnnounceExpiry(GameEventData gameEvent)
    {
        IsEventsUpdatedAfterTimeExpired = false;
        OnEventTimeExpired?.Invoke(gameEvent);
    }

    // The busy screen is a flag, so a call that did not show it must not hide somebody else's.
    private Action BeginHoldOn(bool isNeeded)
    {
        if (!isNeeded)
        {
            return static () => { };
        }

        _uiManager.ShowHoldOnView();
        return _uiManager.HideHoldOnView;
    }
}
