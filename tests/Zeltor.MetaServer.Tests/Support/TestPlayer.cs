/*
 * Reads one account's state from the meta server and plays matches for it, all through the client
 * it is given. Reading Account, Quests or Chests sends a new request each time, so two reads can
 * differ once something was posted in between. Play posts the JSON that Report builds and returns
 * the server's answer.
 */
namespace Zeltor.MetaServer.Tests;

/// <summary>One account, with the requests that most tests need.</summary>
internal sealed record TestPlayer(MetaClient Client, string Uid)
{
    public AccountInfoDTO Account => Client.Get<AccountInfoDTO>(At(GetAccountLevelInfo));

    public AvatarDTO[] Avatars => Client.Get<AvatarDTO[]>($"{GetAvatars}?userUid={Uid}");

    public GameEventDTO[] Events => Client.Get<GameEventDTO[]>(At(GetAllGameEvents));

    public GetDailyQuestResponse Quests => Client.Get<GetDailyQuestResponse>(At(GetDailyQuest));

    public LootBoxDTO[] Chests => Client.Get<LootBoxDTO[]>(At(GetAllLootBoxes));

    public int Streak => Client.Get<WinStreakCountData>($"{GetWinStreakByUser}?userUid={Uid}").WinStreakCount;

    /// <summary>A route with this account's uid and any further query.</summary>
    public string At(string route, string query = "") => $"{route}?uid={Uid}&{query}";

    /// <summary>
    /// Content is itself JSON text holding an array, so it is parsed a second time. The arrays of
    /// the matching envelopes are joined into one, which is empty when no envelope has the type.
    /// </summary>
    public T[] Journal<T>(EventJournalItemType type) =>
    [
        .. Client.Get<EventJournalItemDTO[]>(At(GetEventJournal))
            .Where(envelope => envelope.Type == type)
            .SelectMany(envelope => WireJson.Read<T[]>(envelope.Content)!),
    ];

    public void DeleteEntry(int id) => Client.Delete(At(DeleteEventJournalItem, $"id={id}")).AssertOk();

    public string Report(
        int place, int score = 100, int materia = 0, int leagueExp = 0, GameEventDTO? run = null, int points = 0)
    {
        // Without a run the report is a DefaultSinglePlayer match with no event uid; with one,
        // both values come from that event.
        var type = run?.GameEventType ?? GameEventType.DefaultSinglePlayer;
        // The new Guid makes two reports differ even when their arguments are equal.
        var report = new UserGameData("s", Uid, Guid.NewGuid().ToString(), "a", null, true, type, run?.EventUid);
        report.SetPlace(place);
        report.SetExperience(score);
        report.SetMateria(materia);
        report.SetLeagueExp(leagueExp);
        report.SetGloryPoints(points);
        return WireJson.Write(report);
    }

    public EndMatchDTO Play(
        int place, int score = 100, int materia = 0, int leagueExp = 0, GameEventDTO? run = null, int points = 0) =>
        Client.Post(PostUserData, Report(place, score, materia, leagueExp, run, points)).As<EndMatchDTO>();
}
