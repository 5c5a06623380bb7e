/*
 * Swaps the sprite on its node whenever the size check reports a change, and listens only while
 * enabled.
 */
namespace Zeltor.Match.Core;

/// <summary>Shows a bush with thorns while it would harm one of the local player's bodies.</summary>
public sealed class BushColorChanger : Component
{
    [Inject] private readonly IBushSizeCheckSystemClient _sizeCheck = null!;
    [Inject] private readonly BushSettings _bushSettings = null!;

    protected override void OnEnable()
    {
        _sizeCheck.OnDangerSizeReached += ShowSprite;
        _sizeCheck.OnSafeSizeReached += ShowSprite;
        // The events tell of changes only, so a bush enabled while danger already holds has to
        // read the current state itself.
        ShowSprite();
    }

    protected override void OnDisable()
    {
        _sizeCheck.OnDangerSizeReached -= ShowSprite;
        _sizeCheck.OnSafeSizeReached -= ShowSprite;
    }

    /// <summary>
    /// Serves both events, because the flag is updated before either is raised.
    /// </summary>
    private void ShowSprite() => Node.Get<SpriteRenderer>().Sprite =
        _sizeCheck.IsDangerSizeReached ? _bushSettings.DangerBushSprite : _bushSettings.SafeBushSprite;
}
