using System.Diagnostics;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

/// <summary>A match server started as a process of its own, and the ports that it was given.</summary>
/// <param name="GamePort">Its UDP port for rooms; 0 when its environment gave none that can be read.</param>
/// <param name="HealthPort">Its probe's TCP port; 0 likewise.</param>
internal sealed record MatchServerProcess(Process Process, int GamePort, int HealthPort);
