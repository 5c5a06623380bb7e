using System.Runtime.InteropServices;

namespace Zeltor.Tutorial;

/// <summary>
/// Gathers what the overlay's step is about, its <see cref="MetaTutorialView.Focus"/> and
/// <see cref="MetaTutorialView.ArenaFocus"/>, in UI space, for the guidance to keep off first.
/// </summary>
internal sealed class TutorialFocusGatherer
{
    /// <summary>How far, in UI units, something of the arena moves before the guide is placed anew.</summary>
    private const float ArenaGrid = 24;

    private readonly List<Ranked> _targets = [];
    private readonly List<Rect> _others = [];

    /// <summary>The focus last gathered.</summary>
    public ReadOnlySpan<Ranked> Targets => CollectionsMarshal.AsSpan(_targets);

    // Gathers the focus in UI space, and returns a key that changes whenever any of it does.
    public int CollectTargets(GameEngine engine, MetaTutorialView view)
    {
        _targets.Clear();
        var ui = engine.UI;
        var key = 17;
        var focus = view.Focus;
        for (var i = 0; i < focus.Count; i++)
        {
            if (view.Locate(focus[i]) is { IsActiveInScene: true } node)
            {
                var rect = TutorialScreenReader.UIRectOf(ui, node);
                _targets.Add(new Ranked(rect, ReadingRank.Focus));
                key = HashCode.Combine(key, rect);
            }
        }

        var arena = view.ArenaFocus;
        if ((arena.Count == 0 && view.ArenaOwn is null && view.ArenaOthers is null)
            || engine.Renderer.MainCamera is not { } camera)
        {
            return key;
        }

        for (var i = 0; i < arena.Count; i++)
        {
            if (arena[i]() is { } world)
            {
                key = AddArena(ui, camera, world, ReadingRank.Focus, key);
            }
        }

        _others.Clear();
        view.ArenaOthers?.Invoke(_others);
        foreach (var other in _others)
        {
            key = AddArena(ui, camera, other, ReadingRank.Focus, key);
        }

        if (view.ArenaOwn?.Invoke() is { } own)
        {
            key = AddArena(ui, camera, own, ReadingRank.Own, key);
        }

        return key;
    }

    // The arena moves under the camera every frame: the guide is placed anew only once a box has moved on by a step
    // of the grid, and keeps the room of that step from it meanwhile.
    private int AddArena(UISystem ui, Camera camera, Rect world, ReadingRank rank, int key)
    {
        var a = ui.FromScreen(camera.WorldToScreen(world.Min));
        var b = ui.FromScreen(camera.WorldToScreen(world.Max));
        var rect = new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
        _targets.Add(new Ranked(rect.Inflated(ArenaGrid / 2), rank));
        return HashCode.Combine(key, Gridded(rect));
    }

    public static (Vector2, Vector2) Gridded(Rect rect) =>
        (Vector2.Round(rect.Min / ArenaGrid), Vector2.Round(rect.Max / ArenaGrid));
}
