using Zeltor.App;

namespace Zeltor;

/// <summary>Injects the object that it sits on as soon as it wakes, and then takes itself off.</summary>
public sealed class PrefabInjector : Component
{
    protected override void OnWake()
    {
        PrefabInjectorInstaller.InjectSceneObject(Node);
        Remove();
    }
}
