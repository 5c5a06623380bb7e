using Zeltor.Match.Battle;

namespace Zeltor.Match.View;

/// <summary>The bomb party on a client: the bombs and their warnings come from the host, so nothing changes here.</summary>
public sealed class BombPartyLauncherClient : IConcreteGameEventLauncher;
