using System.Diagnostics.CodeAnalysis;

namespace Zuzared;

/// <summary>
/// A component of which the game has one: the first placed in the scene, or else one made when first asked for. It
/// outlives scenes, and once it is gone, or the application quits, it is not made again.
/// </summary>
[SuppressMessage("Design", "CA1000", Justification = "Callers name the component class, never the type argument.")]
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>, new()
{
    private static readonly Lock LockObj = new();
    private static T? _instance;
    private static bool _isShuttingDown;
    private static bool _isInstanceCreated;

    static SingletonComponent() => Ambient.OnShutdown(static () =>
        (_instance, _isShuttingDown, _isInstanceCreated) = (null, false, false));

    public static T? Instance
    {
        get
        {
            _isShuttingDown |= Ambient.Engine.Application.IsQuitRequested;
            if (_isShuttingDown)
            {
                GameLogger.Warning($"[Singleton] Instance <{typeof(T)}> already destroyed. Returning null.");
                return null;
            }

            lock (LockObj)
            {
                if (!_isInstanceCreated)
                {
                    var engine = Ambient.Engine;
                    _instance = engine.Scenes.Current.Root.FindInChildren<T>() ?? Create(engine);
                    _isInstanceCreated = true;
                    _instance.Node.OutliveScenes();
                }

                return _instance;
            }
        }
    }

    protected override void OnDestroy()
    {
        if (this == _instance)
        {
            _isShuttingDown = true;
        }
    }

    private static T Create(GameEngine engine)
    {
        var node = new Node($"{typeof(T).FullName} (Singleton)");
        var component = node.Add(new T());
        engine.Spawn(node);
        return component;
    }
}
