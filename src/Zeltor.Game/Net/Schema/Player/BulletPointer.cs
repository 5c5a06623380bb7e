namespace Zeltor.Net;

/// <summary>The aim pointer of a player who holds bullets.</summary>
public sealed class BulletPointer : NetObject
{
    public static readonly NetLayout Meta = new(42);

    private static readonly BoolProperty _isShowed = Meta.Bool(nameof(IsShowed), Audience.ControllerOnly);

    public bool IsShowed { get => Get(_isShowed); set => Set(_isShowed, value); }
}
