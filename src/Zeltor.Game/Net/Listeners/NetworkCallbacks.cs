namespace Zeltor.Net;

/// <summary>The contract under which a networked scene binds its <see cref="NetworkCallbacks"/>.</summary>
public interface INetworkCallbacks;

/// <summary>Registers the token classes, in the one order that the dedicated server and its clients share.</summary>
public sealed class NetworkCallbacks : GlobalEventListener, INetworkCallbacks
{
    public override void NetworkStartBegin()
    {
        Engine.Log.Info("NetworkCallbacks, NetworkStartBegin");
        Network.RegisterToken<UserToken>();
        Network.RegisterToken<PlayerBodyToken>();
        Network.RegisterToken<FoodInitProtocolToken>();
        Network.RegisterToken<GameDisconnectionToken>();
        Network.RegisterToken<RoomQueryToken>();
        Network.RegisterToken<RoomInfoToken>();
    }

    public override void NetworkShutdownBegin(Action<Action> registerDoneCallback) =>
        Engine.Log.Info("Warning! > Server Shutting Down...");
}
