using Zeltor.App;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.GameEvents;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Match.Hosting;
using Zeltor.Match.View;
using Zeltor.Meta;
using Zeltor.Net;
using Zeltor.NPC;
using Zuzared.Engine.Platform;

namespace Zeltor.Testing;

/// <summary>Takes a driven game into a match and out of it, and stages things in its arena.</summary>
public static class MatchActions
{
    extension(GameDriver game)
    {
        public ZeltorPlayer LocalPlayer =>
            game.Resolve<PlayersContainer>().GetLocalPlayer() ?? throw new DriverException("No match is running.");

        /// <summary>From the menu, past whatever would come first, until the match scene has loaded.</summary>
        /// <remarks>The mouse is taken off the window, so that in the match only what a test does steers.</remarks>
        public void LoadMatch(GameEventType mode = GameEventType.DefaultSinglePlayer)
        {
            game.Engine.Input.Post(InputEvent.MouseLeave());
            game.Resolve<GameEventsSystem>().SetSelectedEvent(mode);
            game.Resolve<MainMenuStateMachine>().ChangeState(MainMenuStateId.LoadingMatch);
            game.RunUntil(() => game.SceneName == SceneNames.SinglePlayer);
        }

        /// <summary>From the menu, until the player can steer.</summary>
        /// <param name="mode">The mode to play.</param>
        /// <param name="withBots">Without bots, nothing disturbs what a test stages.</param>
        public void EnterMatch(GameEventType mode = GameEventType.DefaultSinglePlayer, bool withBots = false)
        {
            game.LoadMatch(mode);
            if (!withBots)
            {
                game.CallOffBots();
            }

            game.RunUntil(() => game.FindRunning<Joystick>() is not null, withinSeconds: 60);
        }

        /// <summary>After <c>LoadMatch</c>: waits for the lobby, and keeps its bots from appearing.</summary>
        public void CallOffBots()
        {
            game.RunUntil(() => game.Resolve<BRMatchLauncher>().CurrentState != BRMatchLauncher.State.Disabled);
            game.Resolve<NPCManager>().KillAllNpcs();
        }

        public void LeaveMatch()
        {
            game.Resolve<IExitGameSystemClient>().ExitGame(ExitGameStatus.Leave);
            game.RunUntil(() => game.SceneName == SceneNames.Menu);
            game.CloseMenuPopups();
        }

        /// <summary>Kills all of a player's bodies, on behalf of a killer if one is given.</summary>
        public void Eliminate(ZeltorPlayer player, ZeltorPlayer? killer = null)
        {
            var destroyer = game.Resolve<IBodyDestroyer>();
            foreach (var body in player.PlayerBodyContainer.Bodies.ToArray())
            {
                if (killer is null)
                {
                    destroyer.DestroyEnemyBody(body, playerName: "");
                }
                else
                {
                    destroyer.DestroyEnemyBody(body, killer);
                }
            }

            if (player.IsNpc)
            {
                game.Engine.Network.Destroy(player.Entity);
            }
        }

        /// <summary>Takes every bot out of the match, but for those given.</summary>
        public void EliminateBots(params ZeltorPlayer[] spared)
        {
            foreach (var bot in game.Resolve<PlayersContainer>().GetNpcPlayers().Except(spared))
            {
                game.Eliminate(bot);
            }
        }

        /// <summary>A player without a brain, who keeps whatever input it is given.</summary>
        public ZeltorPlayer AddEnemy(Vector2 position, float mass, string avatarId = "skin_agressive")
        {
            var avatar = game.Resolve<AvatarDataContainer>().GetAvatarData(avatarId)
                ?? throw new DriverException($"There is no avatar '{avatarId}'.");
            var token = new UserToken(avatar.Name, avatarId, 0, "", "", 0, 1, null, isGoldSkin: false);
            var enemy = game.Resolve<IPlayerFactoryServer>().CreatePlayer(connection: null, token, avatar);
            enemy.SetIsNpc(true);
            enemy.PlayerData.SetAbilitiesLevels(game.Resolve<AbilitiesDataContainer>().GetUserAbilitiesLevels());
            enemy.InitializeInventoryAndEffectsSlots();
            game.Resolve<BodyFactory>().CreateNewBody(enemy, position, MathGeometry.CircleSizeFromArea(mass));
            return enemy;
        }
    }

    /// <summary>Lets a player watch a whole match: it cannot die, and nothing touches or sees it.</summary>
    public static void BecomeGhost(this ZeltorPlayer player)
    {
        player.PlayerEffects.SetImmortalWithHand(1);
        foreach (var body in player.PlayerBodyContainer.Bodies)
        {
            body.PhysicalBody.SetPhysicType(PlayerBodyPhysicType.DisabledBody);
        }
    }

    /// <summary>Moves a player's first body, and sets its mass if one is given.</summary>
    public static IPlayerBody Place(this ZeltorPlayer player, Vector2 position, float? mass = null)
    {
        var body = player.PlayerBodyContainer.Bodies[0];
        body.SetPosition(position);
        body.SetSizeArea(mass ?? body.MassValue);
        return body;
    }
}
