using Zeltor.App;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Tutorial;
using Zuzared.Engine.Platform;

namespace Zeltor.Testing;

/// <summary>What a new player does in the practice arena, with the mouse and the keys only.</summary>
public static class PracticeActions
{
    /// <summary>How far from the cell the mouse is held: far enough to swim at full speed.</summary>
    private const float PointerReach = 240;

    extension(GameDriver game)
    {
        public TutorialPlayer PracticePlayer => game.PracticePlayerIfAny
            ?? throw new DriverException("The practice player has not been made.");

        /// <summary>The practice player, or null before it is made and once the practice scene is gone.</summary>
        public TutorialPlayer? PracticePlayerIfAny =>
            game.Engine.Scenes.Container is { } scene && scene.Has<CoreMechanicTutorialPlayerManager>()
                ? scene.Resolve<CoreMechanicTutorialPlayerManager>().Player
                : null;

        /// <summary>The middle of the practice player's bodies.</summary>
        public Vector2 PracticePlayerCenter =>
            game.PracticePlayer.PlayerBodyBoundsCalculator?.GetBounds().Center ?? Vector2.Zero;

        /// <summary>
        /// From the menu, presses Play, and waits for the practice scene and its first lesson. The mouse then leaves
        /// the window, so that only what a test does steers.
        /// </summary>
        public void PlayToPractice()
        {
            game.Click("Play");
            game.LetGo();
            game.RunUntil(() => game.SceneName == SceneNames.Tutorial, withinSeconds: 20);
            game.RunUntil(() => game.Resolve<CoreMechanicTutorialPlayerManager>().Player is not null);
        }

        /// <summary>
        /// From the practice's first lesson on, does what each lesson asks, and takes the win popup's way back to the
        /// menu.
        /// </summary>
        public void LearnEveryLesson()
        {
            game.LeaveTheRing();
            game.EatFoodUntilGrown();
            var enemy = game.WaitForEnemy();
            game.SwimTo(() => enemy.PlayerBodyBoundsCalculator!.GetBounds().Center, reach: 6f, withinSeconds: 30);
            game.LetGo();
            game.EatTheEnemy();
            game.RunUntil(() => game.FindRunning<CoreMechanicTutorialView>()!.SplitButton.Node.IsActive);
            game.Press(Key.Space);
            game.RunUntil(() => game.PracticePlayer.PlayerBodyContainer.Bodies.Count == 2);
            game.OpenTheDrop();
            game.Click("Cell 1");
            game.RunUntil(() => game.PracticePlayer.PlayerBodyContainer.Bodies.Count == 1);
            game.HuntWithASplit();
            game.RunUntil(() => game.Shows<TutorialPostMatchPopupScreen>(), withinSeconds: 10);
            game.Click("To the menu");
            game.RunUntil(() => game.SceneName == SceneNames.Menu);
        }

        /// <summary>Holds the mouse beside the cell, the way to a place in the arena.</summary>
        public void PointTowards(Vector2 world)
        {
            var camera = game.Resolve<MainCamera>().Camera;
            var from = camera.WorldToScreen(game.PracticePlayerCenter);
            var way = camera.WorldToScreen(world) - from;
            var pointer = way == Vector2.Zero ? from : from + (Vector2.Normalize(way) * PointerReach);
            game.Engine.Input.Post(InputEvent.PointerMove(InputEvent.MouseId, pointer));
        }

        /// <summary>Steers with the mouse until the cell's middle is within reach of a place, which may move.</summary>
        public void SwimTo(Func<Vector2> place, float reach = 1f, float withinSeconds = 20)
        {
            for (var left = withinSeconds; Vector2.Distance(game.PracticePlayerCenter, place()) > reach; left -= 0.1f)
            {
                if (left <= 0)
                {
                    throw new DriverException(
                        $"The cell at {game.PracticePlayerCenter} did not reach {place()} in {withinSeconds} s.\n"
                        + $"Picture: {game.Capture("practice-swim")}");
                }

                game.PointTowards(place());
                game.RunFor(0.1f);
            }
        }

        /// <summary>Takes the mouse off the arena, so that the cell drifts to a stop.</summary>
        public void LetGo() => game.Engine.Input.Post(InputEvent.MouseLeave());

        /// <summary>Waits for the guide and the stick, and swims out of the ring around the cell.</summary>
        public void LeaveTheRing()
        {
            game.RunUntil(() => game.FindRunning<MoveCirclePointer>() is not null
                && game.Resolve<JoystickHandler>().CurrentJoystick is TutorialJoystick);
            var ring = game.FindRunning<MoveCirclePointer>()!;
            var outside = new Vector2(ring.Node.LocalScale.X + 4f, 0f);
            game.SwimTo(() => outside, withinSeconds: 10);
            game.RunUntil(() => ring.IsDestroyed, withinSeconds: 2);
        }

        /// <summary>Swims from one piece of food to the nearest, until food no longer makes the cell grow.</summary>
        public void EatFoodUntilGrown()
        {
            var player = game.PracticePlayer;
            game.RunUntil(() => game.Food().Count > 0);
            for (var left = 60f; player.IsInterectWithFood; left -= 0.1f)
            {
                if (left <= 0 || game.Food().Count == 0)
                {
                    throw new DriverException($"The cell stopped growing at {player.MassValue}, with food left.");
                }

                var center = game.PracticePlayerCenter;
                var nearest = game.Food().MinBy(food => Vector2.Distance(food.Node.Position, center))!;
                game.PointTowards(nearest.Node.Position);
                game.RunFor(0.1f);
            }
        }

        /// <summary>Waits for a scripted enemy, and stays on it until it has been eaten.</summary>
        public void EatTheEnemy()
        {
            var enemy = game.WaitForEnemy();
            for (var left = 20f; !enemy.IsDestroyed; left -= 0.1f)
            {
                if (left <= 0)
                {
                    throw new DriverException($"The enemy is still there.\nPicture: {game.Capture("practice-enemy")}");
                }

                var at = enemy.PlayerBodyBoundsCalculator!.GetBounds().Center;
                if (Vector2.Distance(at, game.PracticePlayerCenter) > 0.5f)
                {
                    game.PointTowards(at);
                }
                else
                {
                    game.LetGo();
                }

                game.RunFor(0.1f);
            }
        }

        /// <summary>The scripted enemy that is in the arena now.</summary>
        public TutorialPlayer WaitForEnemy()
        {
            TutorialPlayer? enemy = null;
            game.RunUntil(() => (enemy = game.Enemy()) is not null);
            return enemy!;
        }

        /// <summary>Waits for the supply drop to land, swims onto it and stays there until it has opened.</summary>
        public void OpenTheDrop()
        {
            game.RunUntil(() => game.FindRunning<TutorialDropEntity>() is not null, withinSeconds: 15);
            var drop = game.FindRunning<TutorialDropEntity>()!;
            game.SwimTo(() => drop.Node.Position, reach: 0.6f);
            game.LetGo();
            game.RunUntil(() => drop.IsDestroyed, withinSeconds: 5);
        }

        /// <summary>Aims the mouse at the quick enemy until the split is offered, and splits with Space.</summary>
        public void HuntWithASplit()
        {
            var enemy = game.WaitForEnemy();
            var appeared = enemy.PlayerBodyBoundsCalculator!.GetBounds().Center;
            game.RunUntil(() =>
            {
                game.PointTowards(appeared);
                return game.PracticePlayer.IsCanBeSplited;
            });
            game.Press(Key.Space);
            game.RunUntil(() => enemy.IsDestroyed, withinSeconds: 6);
        }

        internal List<TutorialFood> Food() =>
            [.. game.Engine.Scenes.Current.Root.FindAllInChildren<TutorialFood>().Where(food => !food.IsEaten)];

        internal TutorialPlayer? Enemy() => game.Engine.Scenes.Current.Root.FindAllInChildren<TutorialPlayer>()
            .FirstOrDefault(player => !player.IsLocal && !player.IsDestroyed);
    }
}
