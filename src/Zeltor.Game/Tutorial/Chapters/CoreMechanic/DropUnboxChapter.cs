namespace Zeltor.Tutorial;

/// <summary>Waits for the player to hold the landed drop until it opens, the guide still off the drop.</summary>
public sealed class DropUnboxChapter : CoreMechanicTutorialChapter
{
    private TutorialDropOpener? _dropOpener;

    /// <summary>The step logged when the drop has opened.</summary>
    public string PickUpDropAnalyticsName { get; init; } = "";

    public override void StartChapter()
    {
        View.SetTipText(Side, HintText);
        if (Engine.Scenes.Current.Root.FindInChildren<TutorialDropEntity>() is { } drop)
        {
            View.SetArenaFocus(Drawn(drop.Node));
        }

        _dropOpener = DropOpener;
        _dropOpener.DropOpened += DropOpener_DropOpened;
        LogChapterEvent(9);
    }

    public override void StopChapter()
    {
        base.StopChapter();
        _dropOpener?.DropOpened -= DropOpener_DropOpened;
        _dropOpener = null;
    }

    private void DropOpener_DropOpened()
    {
        if (SoundManager.HasInstance)
        {
            SoundManager.Instance.Play(SoundType.SFX.PickUp);
        }

        LogChapterEvent(10, PickUpDropAnalyticsName);
        ChangeTipAndComplete();
    }
}
