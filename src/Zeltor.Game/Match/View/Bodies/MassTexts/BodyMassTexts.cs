using System.Globalization;

namespace Zeltor.Match.View;

/// <summary>Decides what floats over a body when its mass changes, and where.</summary>
public sealed class BodyMassTexts : Component
{
    [Inject] private readonly ImpactBodyText.Pool _impactBodyTextPool = null!;

    private int _centerTextCount;
    private float _radius;

    /// <summary>World units between the rim and the number for a piece of food.</summary>
    public float FoodOffset { get; init; }

    public static string GetMassText(float mass) => string.Create(
        CultureInfo.InvariantCulture,
        $"{(mass >= 0f ? "+" : "")}{(int)MathF.Ceiling(UIConstants.MagicMassMultiplayer * mass)}");

    public void SetBodySize(float size) => _radius = size * 0.5f;

    /// <summary>The middle takes one number at a time; any other goes to a random point of the body.</summary>
    public void ShowMassChange(float mass, bool isInCenter)
    {
        var offset = isInCenter && _centerTextCount == 0 ? Vector2.Zero : GetRandomPositionInBody();
        var text = CreateImpactText(mass, offset, isFoodText: false);
        if (isInCenter)
        {
            _centerTextCount++;
            text.OnDestroyed += ImpactText_OnDestroyed;
        }
    }

    /// <summary>For food, at the rim that faces it.</summary>
    public void ShowMassChange(float mass, Vector2 position) =>
        CreateImpactText(mass, (position - Node.Position).Normalized() * (_radius + FoodOffset), isFoodText: true);

    private Vector2 GetRandomPositionInBody() =>
        new(Engine.Random.Range(-_radius, _radius), Engine.Random.Range(-_radius, _radius));

    private ImpactBodyText CreateImpactText(float mass, Vector2 offset, bool isFoodText)
    {
        var text = _impactBodyTextPool.Spawn(Node, offset);
        text.StartAnimation(GetMassText(mass), isFoodText, isPositiveText: mass >= 0f);
        return text;
    }

    private void ImpactText_OnDestroyed(ImpactBodyText text)
    {
        text.OnDestroyed -= ImpactText_OnDestroyed;
        _centerTextCount--;
    }
}
