using Zuzared.Engine.Injection;

namespace Zuzared.Engine.Scenes;

/// <summary>What a scene is made of: the objects placed in it and the installers of its context.</summary>
public sealed class SceneDefinition(string name)
{
    public string Name => name;

    /// <summary>Run in this order each time the scene loads.</summary>
    public IReadOnlyList<Installer> Installers { get; init; } = [];

    /// <summary>Puts the scene's own objects under its dormant root.</summary>
    public Action<Node>? Place { get; init; }

    /// <summary>
    /// When false, the placed objects wake uninjected and one of them calls <see cref="Scene.RunContext"/> later.
    /// </summary>
    public bool RunsContextOnLoad { get; init; } = true;
}
