namespace Zeltor.Contracts;

/// <summary>What the converters need of the program that reads an answer: its clock and its log.</summary>
public interface IWireReadContext
{
    /// <summary>Seconds on the real-time clock.</summary>
    float UnscaledTime { get; }

    void LogWarning(string message);

    void LogError(string message);
}
