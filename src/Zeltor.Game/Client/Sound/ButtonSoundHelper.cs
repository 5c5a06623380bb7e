namespace Zeltor.Client;

/// <summary>Plays a sound when the plain button on the same node is clicked.</summary>
public sealed class ButtonSoundHelper : Component
{
    public const string Tag = "ButtonSoundHelper";

    public SoundType.UI SoundType { get; init; }

    public void ButtonTapped() => SoundManager.Instance.Play(SoundType);

    protected override void OnWake()
    {
        if (Node.Find<Button>() is { } button)
        {
            button.Clicked += ButtonTapped;
        }
        else
        {
            GameLogger.Error($"ButtonSoundHelper: {Node.Name} have no button component!");
        }
    }
}
