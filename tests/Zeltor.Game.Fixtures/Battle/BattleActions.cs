using Zeltor.App;
using Zeltor.Contracts;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Match.SinglePlayer;
using Zeltor.Match.View;
using Zeltor.Testing;

namespace Zeltor.Game.Tests.Match.Battle;

/// <summary>Steps that the journeys through a whole match share.</summary>
public static class BattleActions
{
    /// <summary>Enters a match in which rivals of these masses, away from the middle, replace the bots.</summary>
    public static ZeltorPlayer[] EnterMatchAgainst(
        this GameDriver game, float[] masses, GameEventType mode = GameEventType.DefaultSinglePlayer)
    {
        game.LoadMatch(mode);
        return game.StageRivals(masses);
    }

    /// <summary>In a match that has loaded, replaces the bots with rivals of these masses.</summary>
    public static ZeltorPlayer[] StageRivals(this GameDriver game, float[] masses)
    {
        var countdown = game.Resolve<IBRCountdownTimerSystem>();
        game.RunUntil(() => countdown.CountdownTime == 1);
        ZeltorPlayer[] rivals = [.. masses.Select((mass, i) => game.AddEnemy(new Vector2((25 * i) - 75, 80), mass))];
        game.EliminateBots(spared: rivals);
        game.LocalPlayer.Place(Vector2.Zero);
        game.RunUntil(game.Shows<MatchScreen>);
        return rivals;
    }

    public static GameOverData RunToResult(this GameDriver game, float withinSeconds = 10)
    {
        var states = game.Resolve<SinglePlayerStateMachine>();
        game.RunUntil(() => states.CurrentStateKey == SinglePlayerStateId.BrPostMatch, withinSeconds);
        return game.Resolve<GameOverDataContainer>().GetGameOverData()!;
    }

    public static void CloseResult(this GameDriver game)
    {
        game.Click("Continue");
        game.RunUntil(() => game.SceneName == SceneNames.Menu);
    }

    public static UserGameData[] Reports(this UnreliableLink link) =>
        [.. link.Delivered(MetaRoutes.PostUserData).Select(body => WireJson.Read<UserGameData>(body, null)!)];
}
