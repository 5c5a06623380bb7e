namespace Zeltor.Match.Abilities;

/// <summary>A ring around a supply drop that fills while the local player is opening it.</summary>
public sealed class DropOpenTimer(Template<CircleRenderer> movingBarImage) : Component
{
    private CircleRenderer _bar = null!;
    private Tween? _countdown;

    /// <summary>Gives the drop.</summary>
    public event Action<Node>? OnTimerExpired;

    public void StartTimer(float startTime)
    {
        _countdown?.Kill();
        _bar.Fill = 0f;
        _bar.Node.IsActive = true;
        _countdown = this.TweenFloat(() => 0f, share => _bar.Fill = share, to: 1f, startTime)
            .WithEase(Easing.Linear)
            .OnComplete(() => OnTimerExpired?.Invoke(Node));
    }

    public void StopTimer()
    {
        _countdown?.Kill();
        _bar.Node.IsActive = false;
    }

    protected override void OnWake()
    {
        _bar = Engine.Spawn(movingBarImage, Node);
        StopTimer();
    }
}
