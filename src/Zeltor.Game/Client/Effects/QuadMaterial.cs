namespace Zeltor.Client;

/// <summary>What a quad is painted with: its colour, and named numbers for the effect that paints it.</summary>
public sealed class QuadMaterial
{
    private readonly Dictionary<string, float> _floats = [];

    public Color Color { get; init; } = Color.White;

    public float GetFloat(string propertyName) => _floats.GetValueOrDefault(propertyName);

    public void SetFloat(string propertyName, float value) => _floats[propertyName] = value;

    /// <summary>A copy of its own, so that a change made to it shows on one quad only.</summary>
    public QuadMaterial Copy()
    {
        var copy = new QuadMaterial { Color = Color };
        foreach (var (name, value) in _floats)
        {
            copy.SetFloat(name, value);
        }

        return copy;
    }
}
