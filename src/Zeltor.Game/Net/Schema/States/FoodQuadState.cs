namespace Zeltor.Net;

/// <summary>Which of the 64 food units of a quad exist, as two halves of a mask.</summary>
public interface IFoodQuadState : INetState
{
    int HighActiveBitMask { get; set; }

    int LowActiveBitMask { get; set; }
}

/// <inheritdoc cref="IFoodQuadState"/>
public sealed class FoodQuadState() : NetState(Meta), IFoodQuadState
{
    public static readonly StateLayout Meta = new(27);

    private static readonly IntProperty _highActiveBitMask =
        Meta.Int(nameof(HighActiveBitMask), audience: Audience.AllButController);
    private static readonly IntProperty _lowActiveBitMask =
        Meta.Int(nameof(LowActiveBitMask), audience: Audience.AllButController);

    public int HighActiveBitMask { get => Get(_highActiveBitMask); set => Set(_highActiveBitMask, value); }

    public int LowActiveBitMask { get => Get(_lowActiveBitMask); set => Set(_lowActiveBitMask, value); }
}
