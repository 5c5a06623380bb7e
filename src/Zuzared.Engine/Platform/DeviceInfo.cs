using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Zuzared.Engine.Platform;

/// <summary>How the device gets to the network.</summary>
public enum NetworkReachability
{
    NotReachable = 0,
    ViaCarrierDataNetwork = 1,
    ViaLocalAreaNetwork = 2,
}

/// <summary>What the battery is doing; unknown on a machine without one.</summary>
public enum BatteryStatus
{
    Unknown,
    Charging,
    Discharging,
    Full,
}

/// <summary>Facts about the machine the game runs on.</summary>
public sealed class DeviceInfo
{
    /// <summary>The English name of the system's language.</summary>
    public string Language { get; init; } = "English";

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    public string Model { get; init; } = RuntimeInformation.RuntimeIdentifier;

    public string ProcessorType { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();

    public int ProcessorCount { get; init; } = Environment.ProcessorCount;

    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>0 where the system does not tell.</summary>
    public int ProcessorMegahertz { get; init; }

    public string GraphicsDevice { get; init; } = "";

    /// <summary>Whether the player points with a mouse; false on a device that is only touched.</summary>
    public bool PointsWithMouse { get; init; } = true;

    /// <summary>Whether the screen can be touched, beside a mouse or without one.</summary>
    public bool HasTouchScreen { get; init; }

    /// <summary>A desktop's mouse and no touch screen: words of pressing and of fingers do not fit there.</summary>
    public bool IsMouseOnly => PointsWithMouse && !HasTouchScreen;

    /// <summary>0 where the system does not tell.</summary>
    public int GraphicsMemoryMegabytes { get; init; }

    /// <summary>From 0 to 1; -1 without a battery.</summary>
    public float BatteryLevel { get; init; } = -1f;

    public BatteryStatus BatteryStatus { get; init; }

    /// <summary>The calendar clock and the time zone.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Kept up to date by the host, since asking the system is too slow to do every frame.</summary>
    public NetworkReachability Reachability { get; set; } = NetworkReachability.ViaLocalAreaNetwork;

    /// <summary>Follows the system's network state from now on, unless the server is on this machine.</summary>
    public void WatchRouteTo(Uri server)
    {
        if (server.IsLoopback)
        {
            return;
        }

        SetReachable(NetworkInterface.GetIsNetworkAvailable());
        NetworkChange.NetworkAvailabilityChanged += (_, change) => SetReachable(change.IsAvailable);
    }

    private void SetReachable(bool isReachable) =>
        Reachability = isReachable ? NetworkReachability.ViaLocalAreaNetwork : NetworkReachability.NotReachable;
}
