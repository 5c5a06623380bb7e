/*
 * Sizes the square wall from one setting: a side of 40 scales the node to 40 and limits positions
 * to 20.
 */
namespace Zeltor.Tutorial;

/// <summary>The wall around the square practice arena.</summary>
public sealed class TutorialBorder : BaseBorder
{
    [Inject] private readonly TutorialSettings _tutorialSettings = null!;

    protected override void OnStart()
    {
        var side = _tutorialSettings.LevelSideSize;
        PositionLimit = new Vector2(side * 0.5f);
        Node.LocalScale = new Vector2(side);
    }
}
