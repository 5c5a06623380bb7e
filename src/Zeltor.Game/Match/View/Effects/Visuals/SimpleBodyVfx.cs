namespace Zeltor.Match.View;

/// <summary>A visual that needs nothing from its body but a place and a size.</summary>
public sealed class SimpleBodyVfx : BodyVFX;
