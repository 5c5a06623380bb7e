namespace Zuzared;

/// <summary>The engine of the one game that this process runs, for static helpers and objects nobody injects.</summary>
public static class Ambient
{
    private static readonly List<Action> Resets = [];
    private static GameEngine? _engine;

    public static GameEngine Engine => _engine ?? throw new InvalidOperationException("No game is running.");

    public static bool IsRunning => _engine is not null;

    public static Clock Clock => Engine.Clock;

    public static RandomSource Random => Engine.Random;

    public static void Start(GameEngine engine) =>
        _engine = _engine is null ? engine : throw new InvalidOperationException("A game is already running.");

    /// <summary>Disposes the engine and clears the game's static state, so that another game can start.</summary>
    public static void Shutdown()
    {
        _engine?.Dispose();
        Abandon();
    }

    /// <summary>
    /// Clears the game's static state and lets go of the engine without closing it, as a killed process would: nothing
    /// is saved on the way out.
    /// </summary>
    public static void Abandon()
    {
        foreach (var reset in Resets.ToArray())
        {
            reset();
        }

        _engine = null;
    }

    /// <summary>Registers, once per process, how a class clears its static state whenever a game ends.</summary>
    public static void OnShutdown(Action reset) => Resets.Add(reset);
}
