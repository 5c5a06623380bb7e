namespace Zuzared.Engine.Networking;

/// <summary>A small record that travels with a connect request, a disconnection or a new entity.</summary>
public interface INetToken
{
    void Write(BitWriter packet);

    void Read(BitReader packet);

    /// <summary>The form of an entity's token that is sent to the clients that do not control the entity.</summary>
    INetToken ForObservers() => this;
}
