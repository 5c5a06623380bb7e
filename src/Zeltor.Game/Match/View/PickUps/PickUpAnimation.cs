using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>
/// Pulses a pick-up, and shakes it at a body that has no room for it. Only the picture moves: a trigger that pulsed
/// would slip in and out of a resting body.
/// </summary>
public sealed class PickUpAnimation : Component, ITriggerListener
{
    [Inject] private readonly PickUpAnimationSettings _settings = null!;

    private Tween _pulse = null!;
    private Tween? _refusal;

    public required SpriteRenderer Look { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (_refusal is null && other.Node.Find<IPlayerBody>() is { } body)
        {
            _pulse.Pause();
            _refusal = Refuse(body).OnComplete(Rest);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (_refusal is not null && other.Node.Find<IPlayerBody>() is not null)
        {
            _refusal.Kill();
            _refusal = null;
            _pulse.Resume();
            Rest();
        }
    }

    protected override void OnWake() => _pulse = Look.Node
        .TweenScale(_settings.PulseAmplitude, _settings.PulseDurationTime)
        .WithEase(_settings.PulseAnimationCurve)
        .WithLoops(Tween.Forever);

    protected override void OnDestroy() => _pulse.Kill();

    // A pick-up that is collected is gone before the fade ends, and so stays silent.
    private Sequence Refuse(IPlayerBody body) => this.Sequence()
        .Append(Look.TweenFade(0f, _settings.FadeDurationTime).WithEase(_settings.HideInTransperencyAnimationCurve))
        .AppendCallback(() => PlayBusySound(body))
        .Append(Look.Node
            .TweenRotation(_settings.ShakeAmplitude, _settings.ShakeDurationTime)
            .WithEase(_settings.ShakeAnimationCurve));

    // The sound has no place in the world, so a bot's full inventory would be heard across the whole arena.
    private static void PlayBusySound(IPlayerBody body)
    {
        if (body.IsLocal)
        {
            SoundManager.Instance.Play(SoundType.UI.BusySlot);
        }
    }

    private void Rest()
    {
        Look.Alpha = 1f;
        Look.Node.LocalRotation = 0f;
    }
}
