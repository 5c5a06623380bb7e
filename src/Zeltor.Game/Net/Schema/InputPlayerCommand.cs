namespace Zeltor.Net;

/// <summary>What a command carries from the controlling peer to the host: the player's steering.</summary>
public interface IInputPlayerCommandInput
{
    /// <summary>Each axis in [-1, 1]; the setter clamps it with a warning and never refuses the controller.</summary>
    Vector2 Direction { get; set; }
}

/// <summary>What the host would send back with a command. Nothing travels back, so it has no properties.</summary>
public interface IInputPlayerCommandResult;

/// <summary>What the controller would predict for a command. Nothing is predicted, so it has no properties.</summary>
public interface IInputPlayerCommandLocalResult;

/// <summary>A player's steering for one step. The command holds its parts itself, and is all three of them.</summary>
public sealed class InputPlayerCommand() : NetCommand(Meta), IInputPlayerCommandInput, IInputPlayerCommandResult,
    IInputPlayerCommandLocalResult
{
    public static readonly NetLayout Meta = new(1);

    private static readonly VectorProperty _direction =
        Meta.Vector(nameof(Direction), new FloatRange(-1, 1, bits: 6, pack: 20));

    public IInputPlayerCommandInput Input => this;

    public IInputPlayerCommandResult Result => this;

    public IInputPlayerCommandLocalResult LocalResult => this;

    public Vector2 Direction { get => Get(_direction); set => Set(_direction, value); }

    public static InputPlayerCommand Create() => Ambient.Engine.Network.CreateCommand<InputPlayerCommand>();
}
