namespace Zuzared.Engine.Drawing;

/// <summary>
/// Names a picture: "icons/gear" is assets/art/icons/gear.svg. It holds no pixels, so content can make any number.
/// </summary>
public sealed record Sprite(string Name)
{
    public override string ToString() => Name;
}
