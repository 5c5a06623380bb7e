namespace Zeltor.Net;

/// <summary>A player's steering for one step.</summary>
public sealed class InputPlayerCommand() : NetCommand(Meta)
{
    public static readonly NetLayout Meta = new(1);

    private static readonly VectorProperty _direction =
        Meta.Vector(nameof(Direction), new FloatRange(-1, 1, bits: 6, pack: 20));

    public Vector2 Direction { get => Get(_direction); set => Set(_direction, value); }

    public static InputPlayerCommand Create() => Ambient.Engine.Network.CreateCommand<InputPlayerCommand>();
}
