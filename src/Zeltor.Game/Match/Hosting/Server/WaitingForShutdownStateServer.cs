using Zuzared.StateMachine;

namespace Zeltor.Match.Hosting;

/// <summary>
/// Where a server that has played its last match stays until it is stopped. The probe has been answering 503 since
/// that match ended, which tells an orchestrator to replace it.
/// </summary>
public sealed class WaitingForShutdownStateServer : BaseState;
