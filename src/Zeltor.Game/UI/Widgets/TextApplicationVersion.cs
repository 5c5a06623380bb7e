namespace Zeltor.UI;

/// <summary>Writes the game's version into the label on its node.</summary>
public sealed class TextApplicationVersion : Component
{
    protected override void OnStart() => Node.Get<Label>().Text = Engine.Application.Version;
}
