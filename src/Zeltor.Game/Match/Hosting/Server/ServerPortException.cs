namespace Zeltor.Match.Hosting;

/// <summary>
/// A port that the server needs is taken or closed to it. The message is one sentence for an operator.
/// </summary>
public sealed class ServerPortException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>What the process ends with when a port cannot be opened.</summary>
    public const int ExitCode = 3;
}
