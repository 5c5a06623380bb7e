using Zeltor.UI;

namespace Zeltor.Testing;

/// <summary>What a player sees of the screens of a driven game.</summary>
public static class ScreenActions
{
    extension(GameDriver game)
    {
        /// <summary>Whatever is shown: the scene, and each screen with its own name.</summary>
        public string ShownScreens
        {
            get
            {
                var shown = game.Engine.Scenes.Current.Root.FindAllInChildren<UIScreen>()
                    .Concat(game.Engine.Scenes.PersistentRoot.FindAllInChildren<UIScreen>())
                    .Where(screen => screen is { IsRunning: true, CanvasGroup.Alpha: > 0 })
                    .Select(screen => screen.Node.Name)
                    .Order(StringComparer.Ordinal);
                return $"{game.SceneName}: {string.Join(", ", shown)}";
            }
        }
    }
}
