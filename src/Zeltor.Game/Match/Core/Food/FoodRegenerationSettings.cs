namespace Zeltor.Match.Core;

/// <summary>How food grows back.</summary>
/// <param name="FoodRegenerationDensity">The share of a quad's units up to which it is refilled.</param>
/// <param name="RegenerationTime">Seconds between two passes.</param>
public sealed record FoodRegenerationProperties(float FoodRegenerationDensity = 0f, float RegenerationTime = 5f);

/// <summary>The regrowth in force. Each stage of a match may bring its own.</summary>
public sealed class FoodRegenerationSettings(FoodRegenerationProperties properties) : SettingsRecord
{
    public FoodRegenerationProperties FoodRegenerationProperties { get; private set; } = properties;

    public void SetData(FoodRegenerationProperties data) => FoodRegenerationProperties = data;
}
