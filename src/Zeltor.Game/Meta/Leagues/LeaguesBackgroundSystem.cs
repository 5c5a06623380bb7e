using Zuzared.Graphic.ParallaxBackground;

namespace Zeltor.Meta;

/// <summary>The water of one tier of leagues.</summary>
public sealed record ConcreteLeagueBackground(LeagueType LeagueType, Template<OrthographicParallax2D> ParallaxPrefab);

/// <summary>The water of each tier of leagues. Where a tier is listed twice, the first entry holds.</summary>
public sealed class LeaguesBackgroundSystemSettings(IReadOnlyList<ConcreteLeagueBackground> concreteLeagueBackgrounds)
    : SettingsRecord
{
    private readonly Dictionary<LeagueType, Template<OrthographicParallax2D>> _leagueBackgroundsMap = [];

    public Template<OrthographicParallax2D>? GetOrthographicParallax2DPrefab(LeagueType leagueType) =>
        _leagueBackgroundsMap.GetValueOrDefault(leagueType);

    protected override void OnLoad() => FillMap();

    private void FillMap()
    {
        _leagueBackgroundsMap.Clear();
        foreach (var background in concreteLeagueBackgrounds)
        {
            if (!_leagueBackgroundsMap.TryAdd(background.LeagueType, background.ParallaxPrefab))
            {
                GameLogger.Error("LeaguesBackgroundSystemSettings, FillMap: There are more then 1 settings for league type "
                    + $"'{background.LeagueType}'");
            }
        }
    }
}

/// <summary>Shows the water of the account's league behind the world.</summary>
public sealed class LeaguesBackgroundSystem : Component
{
    [Inject] private readonly LeaguesBackgroundSystemSettings _settings = null!;
    [Inject] private readonly AccountDataHolder _account = null!;

    private OrthographicParallax2D? _background;

    /// <summary>Whether the water shows by itself, where no state of the scene switches it.</summary>
    public bool IsShownAtStart { get; init; }

    public void Show()
    {
        var tier = _account.CurrentLeagueData?.LeagueType ?? LeagueType.Start;
        if (_background is null && _settings.GetOrthographicParallax2DPrefab(tier) is { } template)
        {
            _background = Engine.Spawn(template, Node);
            _background.Show();
        }
    }

    public void Hide()
    {
        _background?.Node.Destroy();
        _background = null;
    }

    protected override void OnStart()
    {
        if (IsShownAtStart)
        {
            Show();
        }
    }
}
