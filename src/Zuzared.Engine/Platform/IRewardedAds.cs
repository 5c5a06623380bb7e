namespace Zuzared.Engine.Platform;

/// <summary>How the showing of a rewarded advertisement ended.</summary>
public enum AdOutcome
{
    FailedToShow,
    ClosedEarly,
    Rewarded,
}

/// <summary>Advertisements that the player watches for a reward. Callbacks run on the main thread.</summary>
public interface IRewardedAds
{
    /// <summary>Whether this device shows advertisements at all.</summary>
    bool IsAvailable { get; }

    bool IsLoaded(string unitId);

    void Load(string unitId, Action<bool> onFinished);

    void Show(string unitId, Action<AdOutcome> onClosed);
}

/// <summary>The advertisements of a device that has none.</summary>
public sealed class UnavailableAds : IRewardedAds
{
    public bool IsAvailable => false;

    public bool IsLoaded(string unitId) => false;

    public void Load(string unitId, Action<bool> onFinished) => onFinished(false);

    public void Show(string unitId, Action<AdOutcome> onClosed) => onClosed(AdOutcome.FailedToShow);
}
