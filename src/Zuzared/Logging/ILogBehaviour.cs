namespace Zuzared;

/// <summary>Where the lines of <see cref="GameLogger"/> go.</summary>
public interface ILogBehaviour
{
    void Error(string text);

    void Warning(string text);

    void Info(string text);

    void Debug(string text);
}
