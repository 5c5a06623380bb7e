namespace Zeltor.Match.Abilities;

/// <summary>Grows and fades a picture whose entity has gone, and then destroys it.</summary>
public sealed class PickUpDestroyAnimation(SpriteRenderer look) : Component
{
    [Inject] private readonly PickUpDestroyAnimationSettings _settings = null!;

    /// <summary>Frees a picture from its doomed parent and sees it off.</summary>
    public static void Release(SpriteRenderer look)
    {
        if (look.Node.IsActiveInScene)
        {
            look.Node.SetParent(null);
            look.Node.Add(new PickUpDestroyAnimation(look));
        }
    }

    protected override void OnStart()
    {
        var (seconds, ease) = (_settings.AnimationOutTime, _settings.AnimationOutEase);
        this.Sequence()
            .Append(Node.TweenScale(_settings.AnimationScaleOutEndValue, seconds).WithEase(ease))
            .Join(look.TweenFade(_settings.AnimationFadeOutEndValue, seconds).WithEase(ease))
            .OnComplete(Node.Destroy);
    }
}
