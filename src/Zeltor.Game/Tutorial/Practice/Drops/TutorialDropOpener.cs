using Zeltor.Match.Abilities;

namespace Zeltor.Tutorial;

/// <summary>
/// Opens the practice drop after two seconds of touch. A second body keeps the count going when the first leaves;
/// the last to leave stops it, and the next touch starts it afresh.
/// </summary>
public sealed class TutorialDropOpener(DropClientAsset dropClientAsset)
{
    public const float OpenTime = 2f;

    public event Action? DropOpened;

    public void StartOpen(TutorialDropEntity? drop)
    {
        if (drop is not { IsDestroyed: false })
        {
            return;
        }

        if (drop.HandsCount == 0)
        {
            StartOpeningDrop(OpenTime, drop);
        }

        drop.HandsCount++;
    }

    public void StopOpen(TutorialDropEntity? drop)
    {
        if (drop is not { IsDestroyed: false })
        {
            return;
        }

        if (drop.HandsCount == 1)
        {
            StopOpeningDrop(drop);
        }

        drop.HandsCount--;
    }

    private void StartOpeningDrop(float openTime, TutorialDropEntity drop)
    {
        var timer = drop.Node.Find<DropOpenTimer>()
            ?? drop.Node.Add(new DropOpenTimer(dropClientAsset.MovingBarImage));
        timer.OnTimerExpired -= TimerOnTimerExpired;
        timer.OnTimerExpired += TimerOnTimerExpired;
        timer.StartTimer(openTime);
    }

    private void StopOpeningDrop(TutorialDropEntity drop)
    {
        if (drop.Node.Find<DropOpenTimer>() is { } timer)
        {
            timer.StopTimer();
            timer.OnTimerExpired -= TimerOnTimerExpired;
        }
    }

    private void TimerOnTimerExpired(Node dropObject)
    {
        if (dropObject.Find<DropOpenTimer>() is { } timer)
        {
            timer.OnTimerExpired -= TimerOnTimerExpired;
        }

        DropOpened?.Invoke();
        dropObject.Destroy();
    }
}
