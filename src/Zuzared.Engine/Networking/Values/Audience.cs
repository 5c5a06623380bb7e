namespace Zuzared.Engine.Networking;

/// <summary>The peers to which a state property is sent.</summary>
public enum Audience
{
    Everyone,
    ControllerOnly,
    AllButController,
}
