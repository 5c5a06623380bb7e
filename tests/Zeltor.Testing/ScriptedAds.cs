using Zuzared.Engine.Platform;

namespace Zeltor.Testing;

/// <summary>A device whose advertisements all end one way; without an outcome, none finishes loading.</summary>
public sealed class ScriptedAds(AdOutcome? outcome) : IRewardedAds
{
    private bool _isLoaded;

    public bool IsAvailable => true;

    public bool IsLoaded(string unitId) => _isLoaded;

    public void Load(string unitId, Action<bool> onFinished) => _isLoaded = outcome is not null;

    public void Show(string unitId, Action<AdOutcome> onClosed) => onClosed(outcome!.Value);
}
