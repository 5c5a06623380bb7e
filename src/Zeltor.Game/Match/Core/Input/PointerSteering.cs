namespace Zeltor.Match.Core;

/// <summary>
/// Where the local player is on the screen, so that the pointer can steer it from there, and whether the mouse has
/// yet been put anywhere to steer. A scene comes in with the mouse where the click that brought it left it; it steers
/// once it has moved from there, and from then on for the rest of the scene, however often the stick comes out anew.
/// </summary>
public sealed class PointerSteering
{
    private readonly InputSettings _settings;
    private readonly InputState _input;
    private Vector2? _restingMouse;

    public PointerSteering(InputSettings settings, GameEngine engine)
    {
        (_settings, _input) = (settings, engine.Input);
        engine.Scenes.SceneLoaded += Scenes_OnSceneLoaded;
    }

    /// <summary>In screen pixels; none while the camera follows no player of this device.</summary>
    public Vector2? Center { get; set; }

    /// <summary>The stick's deflection for the pointer at a point of a screen of a size, both in pixels.</summary>
    public Vector2 DeflectionAt(Vector2 pointer, Vector2 screenSize) => Center is { } center
        ? _settings.PointerDeflection(pointer - center, MathF.Min(screenSize.X, screenSize.Y))
        : Vector2.Zero;

    /// <summary>Whether the mouse has left the place where it rested as this scene came in.</summary>
    public bool HasMouseMoved()
    {
        if (_restingMouse is { } resting && (!_input.HasMouse || _input.MousePosition != resting))
        {
            _restingMouse = null;
        }

        return _restingMouse is null;
    }

    private void Scenes_OnSceneLoaded(Scene scene) =>
        _restingMouse = _input.HasMouse ? _input.MousePosition : null;
}
