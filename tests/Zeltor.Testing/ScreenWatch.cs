using Zeltor.Tutorial;
using Zeltor.UI;
using Zuzared.Engine.UI;

namespace Zeltor.Testing;

/// <summary>
/// Watches what a random player sees, in game time: a busy screen must go within its time, and a screen must give way
/// to something once the player has tried its ways out for long enough.
/// </summary>
internal sealed class ScreenWatch(GameDriver game, RandomInputs inputs)
{
    /// <summary>The longest that a player may be kept waiting behind a busy screen.</summary>
    public const float LongestBusySeconds = 30;

    /// <summary>How long one screen may last although the player tries Escape and the ways back.</summary>
    public const float LongestStuckSeconds = 120;

    /// <summary>After this long on one screen, the player starts looking for the way out.</summary>
    private const float RestlessSeconds = 40;

    private readonly DateTimeOffset _start = game.Time.GetUtcNow();
    private string _screens = "";
    private float _shownSince;
    private float? _busySince;

    public string Screens => _screens;

    // Where the guide leads the player through an arena, what it says is how far the player has come.
    private string Guidance()
    {
        var words = game.Engine.Scenes.Current.Root.FindAllInChildren<GuideTutorialTipView>()
            .Where(tip => tip.IsRunning)
            .SelectMany(tip => tip.Node.FindAllInChildren<Label>())
            .Where(label => label.IsRunning && label.PlainText.Length > 0)
            .Select(label => label.PlainText);
        return string.Concat(words.Select(text => $" / \"{text}\""));
    }

    /// <summary>Looks at the screen now, and fails if it has been busy or stuck for too long.</summary>
    public void Check()
    {
        var now = (float)(game.Time.GetUtcNow() - _start).TotalSeconds;
        var screens = game.ShownScreens + Guidance();
        if (screens != _screens)
        {
            (_screens, _shownSince) = (screens, now);
            inputs.ResetWaysOut();
            inputs.IsLookingForWayOut = false;
        }

        var isBusy = game.Shows<HoldOnScreen>() || game.Shows<LoadingScreenView>();
        _busySince = isBusy ? _busySince ?? now : null;
        if (now - _busySince > LongestBusySeconds)
        {
            throw new DriverException($"A busy screen has stayed for {now - _busySince:0} s: {screens}");
        }

        var shown = now - _shownSince;
        inputs.IsLookingForWayOut = shown > RestlessSeconds;
        if (shown > LongestStuckSeconds && inputs.HasTriedWaysOut)
        {
            throw new DriverException(
                $"Stuck: {screens} has stayed for {shown:0} s, although Escape and the ways back were tried.");
        }
    }
}
