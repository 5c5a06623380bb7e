/*
 * Opens the health port before the state machine gets its first state, so a port failure ends the
 * start-up before any room is prepared.
 */
using Zuzared.StateMachine;

namespace Zeltor.Match.Hosting;

/// <summary>Starts the dedicated server: its frame rate, its health endpoint and the first state.</summary>
public sealed class MainServer(IStateMachine stateMachine, IHealthRequestHandler healthRequestHandler) : Component
{
    public const int TargetFrameRateServer = 120;

    protected override void OnStart()
    {
        Engine.Display.TargetFrameRate = TargetFrameRateServer;
        try
        {
            healthRequestHandler.Initialize();
        }
        catch (ServerPortException failure)
        {
            Engine.Log.Error(failure.Message);
            Engine.Application.Quit(ServerPortException.ExitCode);
            // Without this, the first state would still be entered whenever Quit returns to its
            // caller.
            return;
        }

        stateMachine.GoTo(StateId.GameRestartingServer);
    }
}
