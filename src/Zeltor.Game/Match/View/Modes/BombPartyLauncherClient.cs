using Zeltor.Match.Battle;

namespace Zeltor.Match.View;

/// <summary>The bomb party on a client. It changes nothing: the bombs and their warnings show themselves.</summary>
public sealed class BombPartyLauncherClient : IConcreteGameEventLauncher;
