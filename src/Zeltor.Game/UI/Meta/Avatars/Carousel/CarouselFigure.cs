using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>An avatar adrift in the carousel: large and bright in the middle, fading away to the sides.</summary>
public sealed class CarouselFigure : Component
{
    private const float Spacing = 280;
    private const float ScalePerPlace = 0.5f;
    private const float SideAlpha = 0.6f;
    private const float BobHeight = 7;
    private const float BobRate = 1.3f;
    private const float SwayDegrees = 3;
    private const float SwayRate = 0.8f;
    private const float BreathDepth = 0.015f;
    private const float BreathRate = 2.1f;
    private const float GlowAlpha = 0.42f;
    private const float GlowPulse = 0.06f;
    private const float PhasePerPlace = 2;

    private static readonly Color LockedShade = Color.Rgb(0x121D3A);
    private static readonly Color LockedGlow = Color.Rgb(0x7FD8FF);

    /// <summary>Steps from the middle; negative is to the left.</summary>
    public required int Place { get; init; }

    public required OpacityGroup Group { get; init; }

    public required Image Body { get; init; }

    public required Graphic Glow { get; init; }

    public required Node Lock { get; init; }

    public void Show(AvatarData? avatar)
    {
        Node.IsActive = avatar is not null;
        if (avatar is null)
        {
            return;
        }

        Body.Sprite = avatar.Sprite;
        Body.Color = avatar.IsOpen ? Color.White : LockedShade;
        Glow.Color = avatar.IsOpen ? avatar.SkinData.Color : LockedGlow;
        Lock.IsActive = !avatar.IsOpen;
    }

    /// <param name="lag">How far, in places, the picture still is from where the last step put it.</param>
    public void Pose(float lag)
    {
        var place = Place + lag;
        var distance = MathF.Abs(place);

        // The drift's phase goes with the position, so that recasting at a step makes no figure jump.
        var time = Clock.UnscaledTime + (place * PhasePerPlace);
        var breath = MathF.Sin(time * BreathRate);
        Node.LocalPosition = new Vector2(
            MathF.CopySign(distance <= 1 ? distance : MathF.Sqrt(distance), place) * Spacing,
            MathF.Sin(time * BobRate) * BobHeight);
        Node.LocalScale = new Vector2(MathF.Pow(ScalePerPlace, distance));
        Body.Node.LocalRotation = MathF.Sin(time * SwayRate) * SwayDegrees;
        Body.Node.LocalScale = Vector2.One + (new Vector2(breath, -breath) * BreathDepth);
        Glow.Alpha = GlowAlpha + (breath * GlowPulse);
        Group.Alpha = distance <= 1 ? Scalar.Lerp(1, SideAlpha, distance) : Scalar.Lerp(SideAlpha, 0, distance - 1);
    }
}
