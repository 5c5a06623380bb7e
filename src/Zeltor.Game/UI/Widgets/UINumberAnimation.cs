using System.Globalization;

namespace Zeltor.UI;

/// <summary>Counts a label up or down to a number over game time.</summary>
public class UINumberAnimation : Component
{
    private string _startText = "";

    public required Label AnimationTextField { get; init; }

    public bool IsNeedEmptyOnStart { get; init; } = true;

    protected Action? OnComplete { get; set; }

    public void StartAnimation(int startValue, int endValue, float animationTime)
    {
        if (Node.IsActiveInScene)
        {
            StartRoutine(Count(startValue, endValue, animationTime));
        }
        else
        {
            Finish(endValue);
        }
    }

    /// <summary>Adds to the callbacks that were set before.</summary>
    public virtual void SetOnCompleteCallback(Action? callback) => OnComplete += callback;

    public void SetStartText() => _startText = IsNeedEmptyOnStart ? "" : AnimationTextField.Text;

    public void ResetText() => AnimationTextField.Text = _startText;

    protected virtual string Format(int value) => value.ToString(CultureInfo.InvariantCulture);

    protected override void OnWake()
    {
        SetStartText();
        ResetText();
    }

    private IEnumerator<Wait> Count(int from, int to, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.DeltaTime)
        {
            AnimationTextField.Text = Format((int)Scalar.Lerp(from, to, elapsed / seconds));
            yield return Wait.NextFrame;
        }

        Finish(to);
    }

    private void Finish(int value)
    {
        AnimationTextField.Text = Format(value);
        OnComplete?.Invoke();
    }
}

/// <summary>A count-up whose numbers are grouped in thousands and which keeps a single callback.</summary>
public sealed class UINumberAnimationRichText : UINumberAnimation
{
    public bool NeedFormattedNumbers { get; init; } = true;

    /// <summary>Replaces the callback that was set before.</summary>
    public override void SetOnCompleteCallback(Action? callback) => OnComplete = callback;

    protected override string Format(int value) =>
        NeedFormattedNumbers ? NumberFormatter.Format(value) : base.Format(value);
}
