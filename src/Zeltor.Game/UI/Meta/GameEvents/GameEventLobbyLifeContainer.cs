namespace Zeltor.UI.Meta;

/// <summary>The lives of an event as a row of pictures, full ones first.</summary>
public sealed class GameEventLobbyLifeContainer : Component
{
    [Inject] private readonly GameEventLobbyScreenSettings _settings = null!;

    public required IReadOnlyList<Image> Lives { get; init; }

    public void Setup(int lives)
    {
        for (var i = 0; i < Lives.Count; i++)
        {
            Lives[i].Sprite = i < lives ? _settings.NotEmptyLifeSprite : _settings.EmptyLifeSprite;
        }
    }
}
