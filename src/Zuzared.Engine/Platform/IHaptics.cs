namespace Zuzared.Engine.Platform;

/// <summary>The kinds of feedback a device can give through touch.</summary>
public enum HapticKind
{
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
    None = 7,
}

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    /// <summary>Whether there is a motor at all, so that a setting for it means something.</summary>
    bool IsAvailable => true;

    void Play(HapticKind kind);

    /// <summary>Frees what playing has claimed; the next <see cref="Play"/> claims it again.</summary>
    void Release();
}

/// <summary>The haptics of a device that has none.</summary>
public sealed class UnavailableHaptics : IHaptics
{
    public bool IsAvailable => false;

    public void Play(HapticKind kind)
    {
    }

    public void Release()
    {
    }
}
