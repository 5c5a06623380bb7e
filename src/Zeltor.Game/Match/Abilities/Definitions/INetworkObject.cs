namespace Zeltor.Match.Abilities;

/// <summary>A definition that host and client name to each other by a number.</summary>
public interface INetworkObject
{
    int NetworkId { get; }

    void SetNetworkId(int id);
}
