using Zeltor.Meta;

namespace Zeltor.NPC;

/// <summary>Fills a match with bots.</summary>
public interface INPCManager
{
    /// <summary>The bots of one call of <see cref="AddPlayers"/> are all there.</summary>
    event Action? OnNpcCreated;

    INPCFactory NpcFactory { get; }

    /// <summary>Must come before <see cref="AddPlayers"/>. No league means the lowest.</summary>
    void SetupNpcLeague(LeagueData? leagueData);

    /// <summary>Returns at once. After a second the bots appear, one a frame.</summary>
    void AddPlayers(int count);

    /// <summary>Bots stand still until they are told this.</summary>
    void SetIsMatchStartedForAll(bool isMatchStarted);
}
