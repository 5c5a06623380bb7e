/*
 * Serves game events over HTTP: the event list, life refills, reward claims and notices that a
 * player left a game. Map binds each route to a handler, which resolves the run it needs through
 * EventSchedule and touches account data only inside AccountStore.Read or Update. Points, lives,
 * refills and claims sit in the EventProgress that EventScoring gives for an account and a run, so
 * the handlers keep no state of their own. List and Leave are tied together by NoticedLeaveRunUid:
 * Leave sets it, and List clears it so that a later notice counts again.
 */
namespace Zeltor.MetaServer;

/// <summary>The event list, lives and the reward tracks.</summary>
internal sealed class GameEventEndpoints(
    GameEventSettings settings,
    EventSchedule schedule,
    EventScoring scoring,
    EventClosing closing,
    Grants grants,
    AccountStore accounts,
    MetaServerOptions options) : IEndpoints
{
    public void Map(RouteTable routes)
    {
        routes.Get(MetaRoutes.GetAllGameEvents, request => List(request.Uid));
        routes.Get(MetaRoutes.GetIsEventActive, CheckActive);
        routes.Get(MetaRoutes.GetGameEventsGloryPointsMap, it => RunOf(it).Definition.PointsByPlace.NumberedFromOne());
        routes.Post(MetaRoutes.PostAddGameEventLives, it => accounts.Update(it.Uid, account => Refill(account, it)));
        routes.Post(MetaRoutes.PostAddGameEventsReward, it => accounts.Update(it.Uid, account => Claim(account, it)));
        routes.Put(MetaRoutes.PutUserLeaveGame, Leave);
        if (options.IsDevelopment)
        {
            routes.Post(MetaRoutes.PostAddDebugGloryPoints, GrantPoints);
        }
    }

    private static GameEventRewardStepDTO[] Track(EventRun run, EventProgress progress)
    {
        return
        [
            .. run.Definition.Steps.Select((step, index) => new GameEventRewardStepDTO
            {
                Step = index + 1,
                Points = step.Points,
                FreeReward = Describe(step, index + 1, GameEventRewardObjectType.Free),
                PremiumReward = Describe(step, index + 1, GameEventRewardObjectType.Premium),
            }),
        ];

        // The number is the step's 1-based place, the same one that Claim stores in a StepClaim;
        // numbering from 0 here would mark the wrong rewards as taken.
        AddableMetaItemDTO Describe(RewardStep step, int number, GameEventRewardObjectType side) => new()
        {
            MetaItemType = step.On(side).Type,
            ItemId = step.On(side).WireId,
            Count = step.On(side).Count,
            IsRewardAdded = progress.FindClaim(number, side) is not null,
        };
    }

    private EventRun RunOf(ApiRequest request) => schedule.Find(request.Member<GameEventType>("eventId"))
        ?? throw Refusal.NotFound("No such event is scheduled.");

    /// <summary>
    /// An event that is not scheduled is refused as not found, while a scheduled run in any status
    /// but Active gets TooEarly.
    /// </summary>
    private EventRun ActiveRunOf(ApiRequest request) => RunOf(request) is { Status: GameEventStatus.Active } run
        ? run
        : throw Refusal.Because(ResponseErrorCode.TooEarly, "The event is not running.");

    /// <summary>
    /// Picks the price by the refills already bought and stays on the last entry. With prices 10,
    /// 20 and 40, Refills of 0, 1, 2 and 3 give 10, 20, 40 and 40. Settings validation demands at
    /// least one price, without which the index would be -1.
    /// </summary>
    private int RefillPrice(EventProgress progress) =>
        settings.RefillPrices[Math.Min(progress.Refills, settings.RefillPrices.Count - 1)];

    private GameEventDTO[] List(string uid)
    {
        // A read decides first whether anything must change, so that an ordinary listing does no
        // update.
        if (accounts.Read(uid, account => account.NoticedLeaveRunUid is not null || closing.IsDue(account)))
        {
            accounts.Update(uid, account =>
            {
                account.NoticedLeaveRunUid = null;
                closing.Close(account);
            });
        }

        // ToArray builds the list while the account is still being read; a lazy query would run
        // only after Read had returned.
        return accounts.Read(
            uid, account => schedule.Listed().Select(run => Describe(run, scoring.ProgressIn(account, run))).ToArray());
    }

    private GameEventDTO Describe(EventRun run, EventProgress progress) => new()
    {
        EventUid = run.Uid,
        GameEventType = run.Definition.Type,
        GameEventStatus = run.Status,
        NameKey = $"{WireText.Of(run.Definition.Type)}.name",
        DescriptionKey = $"{WireText.Of(run.Definition.Type)}.description",
        TimeLeft = Amounts.Milliseconds(run.TimeLeft),
        CurrentPoints = progress.Points,
        CurrentLives = progress.Lives,
        LivesBoughtPrice = RefillPrice(progress),
        IsBattlePassBought = settings.GrantsPremium,
        RewardStepsDto = Track(run, progress),
        MatchCount = progress.Matches,
    };

    /// <summary>
    /// Unlike RunOf, this answers false for an event that is not scheduled instead of refusing it.
    /// </summary>
    private GameEventsIsEventActiveDTO CheckActive(ApiRequest request) =>
        new() { IsActive = schedule.Find(request.Member<GameEventType>("eventId"))?.Status == GameEventStatus.Active };

    private GameEventsUpdateLivesResponseDTO Refill(Account account, ApiRequest request)
    {
        var progress = scoring.ProgressIn(account, ActiveRunOf(request));
        // With full lives nothing is charged and the current state is returned, so a repeated
        // request does not pay twice.
        if (progress.Lives < settings.Lives)
        {
            // The price must be taken before Refills goes up, so that the charge equals the
            // LivesBoughtPrice last shown; the response below then quotes the next one.
            account.Wallet.ChargeCatalyst(RefillPrice(progress));
            progress.Lives = settings.Lives;
            progress.Refills++;
        }

        return new GameEventsUpdateLivesResponseDTO
        {
            CurrentLives = progress.Lives,
            LivesBoughtPrice = RefillPrice(progress),
            Hard = account.Wallet.Catalyst,
        };
    }

    private GameEventsAddRewardResponseDTO Claim(Account account, ApiRequest request)
    {
        // RunOf rather than ActiveRunOf, because steps stay claimable while an ended run is still
        // listed.
        var run = RunOf(request);
        var number = request.Number("point", 1, run.Definition.Steps.Count);
        var side = request.Member<GameEventRewardObjectType>("type");
        var progress = scoring.ProgressIn(account, run);
        // A reward claimed before is answered from its stored claim: nothing is granted again, and
        // the client sees the same Paid items as the first time.
        if (progress.FindClaim(number, side) is not { } claim)
        {
            var step = run.Definition.Steps[number - 1];
            RequireClaimable(step, side, progress);
            claim = new StepClaim(number, side, grants.Give(account, step.On(side)));
            progress.Claims.Add(claim);
        }

        return new GameEventsAddRewardResponseDTO
        {
            Soft = account.Wallet.Materia,
            Hard = account.Wallet.Catalyst,
            MetaItemsDto = claim.Paid,
            RewardStepsDto = Track(run, progress),
        };
    }

    private void RequireClaimable(RewardStep step, GameEventRewardObjectType side, EventProgress progress)
    {
        if (progress.Points < step.Points)
        {
            throw Refusal.Because(ResponseErrorCode.TooEarly, "The step has not been reached.");
        }

        if (side == GameEventRewardObjectType.Premium && !settings.GrantsPremium)
        {
            throw Refusal.NotAllowed("The account does not have the premium track.");
        }
    }

    // A notice names no match. But a client lists the events only after its notice was answered, and cannot play one
    // before that, so a second notice with no listing in between is the first one again.
    private void Leave(ApiRequest request) => accounts.Update(request.Uid, account =>
    {
        var runUid = request.Text("eventUid");
        // A run that the schedule does not know is ignored without an error, and leaves the
        // remembered notice as it was.
        if (account.NoticedLeaveRunUid != runUid && schedule.FindPlayed(runUid) is not null)
        {
            account.NoticedLeaveRunUid = runUid;
            scoring.RecordLeave(account, runUid);
        }
    });

    private void GrantPoints(ApiRequest request) => accounts.Update(request.Uid, account =>
    {
        var progress = scoring.ProgressIn(account, ActiveRunOf(request));
        // The range is symmetric, so a negative score takes points away.
        progress.Points = Amounts.Add(progress.Points, request.Number("score", -Amounts.MaxGrant, Amounts.MaxGrant));
    });
}
