namespace Zuzared.Engine.Networking;

/// <summary>The peers on which a global event runs. The values are the codes on the wire.</summary>
public enum GlobalTargets
{
    Everyone = 2,
    Others = 4,
    OnlyServer = 6,
    AllClients = 8,
    OneConnection = 10,
    OnlySelf = 12,
}

/// <summary>Which of the peers that have an entity run its event. The values are the codes on the wire.</summary>
public enum EntityTargets
{
    Everyone = 1,
    EveryoneExceptOwner = 3,
    EveryoneExceptController = 5,
    OnlyController = 7,
    OnlyOwner = 9,
    OnlySelf = 11,
    EveryoneExceptOwnerAndController = 13,
    OnlyControllerAndOwner = 15,
}
