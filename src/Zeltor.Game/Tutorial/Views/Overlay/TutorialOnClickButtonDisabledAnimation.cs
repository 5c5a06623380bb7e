namespace Zeltor.Tutorial;

/// <summary>Puts away a press-here animation once the player has pressed its button.</summary>
public sealed class TutorialOnClickButtonDisabledAnimation : Component
{
    public required Button Button { get; init; }

    public required Node Animation { get; init; }

    protected override void OnWake() => Button.Clicked += () => Animation.IsActive = false;
}
