namespace Zeltor.Match.Core;

/// <summary>Any circle in a match: a player's body, a bush, a trap or a bullet.</summary>
public interface IBody
{
    float Radius { get; }

    /// <summary>The diameter.</summary>
    float Size { get; }

    float Area { get; }

    Vector2 Position { get; }

    Node SceneObject { get; }

    void SetSize(float size);

    void SetSizeArea(float area);

    void ChangeSizeArea(float deltaArea);

    void SetPosition(Vector2 position);
}
