namespace Zeltor.Match.Core;

/// <summary>The local player's steering direction, and the back key.</summary>
public sealed class InputManager(GameEngine engine) : ITickable
{
    static InputManager() => Ambient.OnShutdown(() => OnInputBack = null);

    public static event Action? OnInputBack;

    /// <summary>At most 1 long.</summary>
    public Vector2 Direction { get; set; }

    public void MoveBack() => OnInputBack?.Invoke();

    public void Tick()
    {
        if (engine.Input.WasPressed(Key.Escape))
        {
            MoveBack();
        }
    }
}
