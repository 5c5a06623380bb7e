namespace Zeltor.Client;

/// <summary>Whether the device has a network route. It says nothing about whether the meta server answers.</summary>
public interface INetworkReachabilityCheckerSystem
{
    /// <summary>Raised for each change between the start and the stop of a continuous check.</summary>
    event Action<NetworkReachability>? OnStatusChanged;

    bool IsInternetReachable();

    void StartContinuousCheck();

    void StopContinuousCheck();
}

/// <summary>Watches the device's reachability once a frame.</summary>
public sealed class NetworkReachabilityCheckerSystem(PlatformServices platform)
    : INetworkReachabilityCheckerSystem, ITickable
{
    private bool _isContinuousChecking;
    private NetworkReachability _previousNetworkReachability;

    public event Action<NetworkReachability>? OnStatusChanged;

    public bool IsInternetReachable() => platform.Device.Reachability != NetworkReachability.NotReachable;

    public void StartContinuousCheck()
    {
        _previousNetworkReachability = platform.Device.Reachability;
        _isContinuousChecking = true;
    }

    public void StopContinuousCheck() => _isContinuousChecking = false;

    public void Tick()
    {
        var current = platform.Device.Reachability;
        if (_isContinuousChecking && current != _previousNetworkReachability)
        {
            _previousNetworkReachability = current;
            OnStatusChanged?.Invoke(current);
        }
    }
}
