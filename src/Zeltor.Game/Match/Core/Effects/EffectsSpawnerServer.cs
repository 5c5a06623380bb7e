namespace Zeltor.Match.Core;

/// <summary>Creates a visual as an entity, which its caller then places and sizes.</summary>
public sealed class EffectsSpawnerServer(IObjectFactory objectFactory, EffectsSpawnerSettings settings)
{
    /// <summary>None for a type that has no template.</summary>
    public ServerEffect? CreateEffect(EffectType type, Node? parent = null) =>
        settings.GetPrefabByType(type) is { } template
            ? objectFactory.Create(template, parent, Vector2.Zero).Get<ServerEffect>()
            : null;
}
