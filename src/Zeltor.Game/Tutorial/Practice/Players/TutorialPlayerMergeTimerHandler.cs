namespace Zeltor.Tutorial;

/// <summary>Passes the local player's merge countdown to the overlay while the merge chapter wants it shown.</summary>
public sealed class TutorialPlayerMergeTimerHandler
{
    private TutorialPlayer? _player;
    private IMergeTimerView? _view;

    public void Setup(TutorialPlayer player, IMergeTimerView view)
    {
        _player = player;
        _view = view;
    }

    public void Start() => _player?.OnMergeTimeChanged += ShowMergeTime;

    public void Stop() => _player?.OnMergeTimeChanged -= ShowMergeTime;

    private void ShowMergeTime(int seconds)
    {
        if (_view is not (null or IDestroyable { IsDestroyed: true }))
        {
            _view.SetMergeTimerTime(seconds);
        }
    }
}
