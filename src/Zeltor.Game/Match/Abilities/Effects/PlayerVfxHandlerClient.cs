namespace Zeltor.Match.Abilities;

/// <summary>Tells which effects came and went from one of a player's effect masks to the next.</summary>
public sealed class PlayerVfxHandlerClient(Clock clock)
{
    public const int IntSizeInBits = 32;

    private int _lastActiveVfxMask;

    /// <summary>The effect's local id, and the game time.</summary>
    public event Action<int, float>? OnEffectAdded;

    public event Action<int>? OnEffectRemoved;

    public void ParseBitMask(int mask)
    {
        var changed = mask ^ _lastActiveVfxMask;
        _lastActiveVfxMask = mask;
        for (var localId = 0; localId < IntSizeInBits; localId++)
        {
            var bit = changed & (1 << localId);
            if ((bit & mask) != 0)
            {
                OnEffectAdded?.Invoke(localId, clock.Time);
            }
            else if (bit != 0)
            {
                OnEffectRemoved?.Invoke(localId);
            }
        }
    }
}
