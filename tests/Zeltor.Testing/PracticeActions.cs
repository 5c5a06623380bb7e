using Zeltor.App;
using Zeltor.Match.Core;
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
        public TutorialPlayer PracticePlayer => game.Resolve<CoreMechanicTutorialPlayerManager>().Player
            ?? throw new DriverException("The practice player has not been made.");

        /// <summary>The middle of the practice player's bodies.</summary>
        public Vector2 PracticePlayerCenter =>
            game.PracticePlayer.PlayerBodyBoundsCalculator?.GetBounds().Center ?? Vector2.Zero;

        /// <summary>From the menu, presses Play, and waits for the practice scene and its first lesson.</summary>
        public void PlayToPractice()
        {
            game.Click("Play");
            game.RunUntil(() => game.SceneName == SceneNames.Tutorial, withinSeconds: 20);
            game.RunUntil(() => game.Resolve<CoreMechanicTutorialPlayerManager>().Player is not null);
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
    }
}
