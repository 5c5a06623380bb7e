/*
 * Takes the picker's current avatar each time it is enabled, then moves the figure every frame. A
 * choice made while it is shown appears only after it is enabled again.
 */
using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>The avatar that the player has chosen, afloat in a glow of its own colour.</summary>
public sealed class CurrentAvatarPortrait : Component
{
    private const float BobHeight = 6;
    private const float SwayDegrees = 4;

    [Inject] private readonly IPlayerAvatarPicker _avatarPicker = null!;

    public required Image Figure { get; init; }

    public required Graphic Glow { get; init; }

    protected override void OnEnable()
    {
        if (_avatarPicker.GetCurrentAvatar() is { } avatar)
        {
            Figure.Sprite = avatar.Sprite;
            // Only the hue comes from the avatar; the glow keeps the alpha it already has.
            Glow.Color = avatar.SkinData.Color.WithAlpha(Glow.Alpha);
        }
    }

    protected override void OnUpdate()
    {
        // The bob takes about 3.5 seconds and the sway about 5.7, so the two drift out of step.
        // Unscaled time keeps both independent of the game's time scale.
        Figure.Node.LocalPosition = new Vector2(0, BobHeight * MathF.Sin(Clock.UnscaledTime * 1.8f));
        Figure.Node.LocalRotation = SwayDegrees * MathF.Sin(Clock.UnscaledTime * 1.1f);
    }
}
