namespace Zuzared.Engine.Physics;

/// <summary>Says which layers meet. At first none does; set it up before the first collider is enabled.</summary>
public sealed class LayerMatrix
{
    public const int LayerCount = 32;

    private readonly int[] _masks = new int[LayerCount];

    /// <summary>Lets <paramref name="layer"/> meet each of <paramref name="others"/>, and they it.</summary>
    public void Allow(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            _masks[layer] |= 1 << other;
            _masks[other] |= 1 << layer;
        }
    }

    public bool Meet(int first, int second) => (_masks[first] & (1 << second)) != 0;

    /// <summary>One bit for each layer that <paramref name="layer"/> meets.</summary>
    public int MaskOf(int layer) => _masks[layer];
}
