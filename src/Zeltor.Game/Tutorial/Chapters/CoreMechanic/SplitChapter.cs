/*
 * Opens splitting and shows the button, whose click asks BodySplitter for the split. The chapter
 * completes on the OnBodySplitted event, not on the click. StopChapter drops both handlers and, if
 * nothing was split, closes splitting and hides the button again.
 */
namespace Zeltor.Tutorial;

/// <summary>
/// Brings in the split button. The half thrown off never merges back by itself, so that the merge lessons that
/// follow have two pieces to show.
/// </summary>
public sealed class SplitChapter : CoreMechanicTutorialChapter
{
    private TutorialPlayer? _player;
    private bool _isSplitted;

    public override void StartChapter()
    {
        var view = View;
        view.SetTipText(Side, HintText);
        _player = Player;
        _player.IsCanBeSplited = true;
        _isSplitted = false;
        view.OnSplitButtonClicked += View_OnSplitButtonClicked;
        BodySplitter.OnBodySplitted += BodySplitter_OnBodySplitted;
        view.SetActiveSplitButton(true);
        LogChapterEvent(6);
    }

    public override void StopChapter()
    {
        base.StopChapter();
        View.OnSplitButtonClicked -= View_OnSplitButtonClicked;
        BodySplitter.OnBodySplitted -= BodySplitter_OnBodySplitted;
        if (!_isSplitted && _player is { IsDestroyed: false })
        {
            _player.IsCanBeSplited = false;
            View.SetActiveSplitButton(false);
        }

        _player = null;
    }

    private void View_OnSplitButtonClicked() => BodySplitter.SplitPlayerById(Player.Uid, 1);

    private void BodySplitter_OnBodySplitted(IPlayerBody body)
    {
        // Comes before the check below, so each tutorial body reported while the chapter listens
        // gets the block, though only the first report completes the chapter.
        if (body is TutorialPlayerBody half)
        {
            half.SetIsForceBlockLastSecondLifeTime(true);
        }

        if (_isSplitted)
        {
            return;
        }

        _isSplitted = true;
        Player.IsCanBeSplited = false;
        ChangeTipAndComplete();
    }
}
