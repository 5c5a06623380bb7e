namespace Zeltor.Match.View;

/// <summary>
/// Whether the bodies' names show. A screen that darkens the arena hides them, since white text would still read
/// through the shade and compete with the screen's own.
/// </summary>
public sealed class ArenaLabels
{
    public bool AreShown { get; set; } = true;
}
