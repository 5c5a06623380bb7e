using Zeltor.App;
using Zeltor.Match.Core;
using Zeltor.Tutorial;
using Zuzared.Engine;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zeltor.Testing;

/// <summary>
/// The inputs of a random player, each picked by a seeded <see cref="Random"/>: mostly presses on controls that a touch
/// reaches, so that it gets somewhere, and now and then presses anywhere, drags, keys, the wheel, typing and a resize
/// of the window. Each input runs the frames that take it, and says what it was.
/// </summary>
internal sealed class RandomInputs(GameDriver game, Random random)
{
    private const int Mouse = InputEvent.MouseId;

    private static readonly Key[] Keys =
    [
        Key.Escape, Key.Space, Key.Enter, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4,
        Key.Left, Key.Right, Key.Up, Key.Down, Key.W, Key.A, Key.S, Key.D,
    ];

    /// <summary>Sane windows, from tiny to wide.</summary>
    private static readonly (int Width, int Height)[] WindowSizes =
    [
        (640, 360), (800, 600), (1024, 576), (1280, 720), (1280, 1024), (1366, 768), (1920, 1080), (2560, 1080),
        (3440, 1440),
    ];

    private static readonly string[] WaysBack = ["back", "close", "Close", "Deny", "Continue"];

    private static readonly string[] Typed = ["a", "Zel", "   ", "1234567890123456789012345", "Ünï ✓", "\t"];

    private bool _hasPressedEscape;
    private bool _hasPressedWayBack;

    /// <summary>Whether Escape, and a way back if one is shown, have been pressed since the last reset.</summary>
    public bool HasTriedWaysOut => _hasPressedEscape && (_hasPressedWayBack || WayBack() is null);

    /// <summary>Makes the player look for a way out: Escape and the ways back come far more often.</summary>
    public bool IsLookingForWayOut { get; set; }

    public void ResetWaysOut() => (_hasPressedEscape, _hasPressedWayBack) = (false, false);

    /// <summary>Does one input and runs the frames it takes.</summary>
    public string Next()
    {
        if (IsLookingForWayOut && random.NextDouble() < 0.5)
        {
            return random.NextDouble() < 0.5 || WayBack() is not { } back ? PressKey(Key.Escape, 0) : Press(back);
        }

        // In the practice, a player does now and then what the guide asks, or it would never end.
        if (game.SceneName == SceneNames.Tutorial && random.NextDouble() < (IsLookingForWayOut ? 0.6 : 0.25))
        {
            return FollowTheGuide();
        }

        return random.Next(100) switch
        {
            < 55 => PressAControl(),
            < 63 => PressAnywhere(),
            < 73 => Drag(),
            < 88 => PressAKey(),
            < 91 => Scroll(),
            < 93 => Type(),
            < 95 => Leave(),
            _ => Resize(),
        };
    }

    /// <summary>Swims for a while towards what the lesson is about: the enemy, the drop, food or away.</summary>
    private string FollowTheGuide()
    {
        if (game.PracticePlayerIfAny is null)
        {
            return PressAnywhere();
        }

        var (what, target) = PracticeTarget();
        var seconds = 1 + (random.NextDouble() * 3);

        // How far from the cell the mouse is held, as a share of the screen's shorter side: near ones swim slowly.
        var reach = 0.1f + ((float)random.NextDouble() * 0.3f);
        // A press just before may have ended the practice, which then unloads while the cell swims.
        for (var left = seconds; left > 0 && game.PracticePlayerIfAny is not null; left -= 0.1)
        {
            var place = target();
            if (Vector2.Distance(game.PracticePlayerCenter, place) < 0.5f)
            {
                game.LetGo();
            }
            else
            {
                PointTowards(place, reach);
            }

            game.RunFor(0.1f);
        }

        return $"swim towards {what} for {seconds:0.0} s";
    }

    private void PointTowards(Vector2 world, float reach)
    {
        var camera = game.Resolve<MainCamera>().Camera;
        var from = camera.WorldToScreen(game.PracticePlayerCenter);
        var way = camera.WorldToScreen(world) - from;
        var size = game.Engine.Display.Size;
        var pointer = way == Vector2.Zero ? from : from + (Vector2.Normalize(way) * reach * MathF.Min(size.X, size.Y));
        game.Engine.Input.Post(InputEvent.PointerMove(Mouse, Vector2.Clamp(pointer, Vector2.Zero, size)));
    }

    private (string What, Func<Vector2> Target) PracticeTarget()
    {
        if (game.Enemy() is { } enemy)
        {
            return ("the enemy", () => enemy.PlayerBodyBoundsCalculator?.GetBounds().Center ?? Vector2.Zero);
        }

        if (game.FindRunning<TutorialDropEntity>() is { } drop)
        {
            return ("the drop", () => drop.Node.Position);
        }

        if (game.Food() is [_, ..] food)
        {
            var center = game.PracticePlayerCenter;
            var nearest = food.MinBy(piece => Vector2.Distance(piece.Node.Position, center))!;
            return ("food", () => nearest.Node.Position);
        }

        var away = game.PracticePlayerCenter + new Vector2(Spread(10), Spread(10));
        return ("somewhere", () => away);
    }

    private string PressAControl()
    {
        if (ReachableControls() is not [_, ..] controls)
        {
            return PressAnywhere();
        }

        var control = controls[random.Next(controls.Count)];
        return random.NextDouble() < 0.85
            ? Press(control.Node)
            : Drag(game.CenterOf(control.Node), $"from {Name(control.Node)}");
    }

    private string Press(Node node)
    {
        var name = Name(node);
        _hasPressedWayBack |= IsWayBack(node);

        var at = game.CenterOf(node);
        var holdSeconds = random.NextDouble() < 0.1 ? (float)(random.NextDouble() * 1.5) : 0;
        Click(at, holdSeconds);
        return $"press {name} at {Format(at)}" + (holdSeconds > 0 ? $" for {holdSeconds:0.00} s" : "");
    }

    private string PressAnywhere()
    {
        var at = AnyPoint();
        var holdSeconds = random.NextDouble() < 0.3 ? (float)(random.NextDouble() * 2) : 0;
        Click(at, holdSeconds);
        return $"press at {Format(at)}" + (holdSeconds > 0 ? $" for {holdSeconds:0.00} s" : "");
    }

    private void Click(Vector2 at, float holdSeconds)
    {
        game.Engine.Input.Post(InputEvent.PointerMove(Mouse, at));
        game.Send(InputEvent.PointerDown(Mouse, at));
        game.RunFor(holdSeconds);
        game.Send(InputEvent.PointerUp(Mouse, at));
    }

    private string Drag() => Drag(AnyPoint(), "");

    private string Drag(Vector2 from, string what)
    {
        var to = random.NextDouble() < 0.5 ? AnyPoint() : from + new Vector2(Spread(200), Spread(200));
        var holdSeconds = (float)(random.NextDouble() * 2);
        game.Engine.Input.Post(InputEvent.PointerMove(Mouse, from));
        game.Drag(from, to, holdSeconds);
        return $"drag {what} {Format(from)} to {Format(to)}, held {holdSeconds:0.00} s".Replace("  ", " ");
    }

    private string PressAKey()
    {
        var key = Keys[random.Next(Keys.Length)];
        var isMove = key is Key.Left or Key.Right or Key.Up or Key.Down or Key.W or Key.A or Key.S or Key.D;
        var holdSeconds = isMove ? (float)(random.NextDouble() * 2) : random.NextDouble() < 0.1 ? 0.5f : 0;
        return PressKey(key, holdSeconds);
    }

    private string PressKey(Key key, float holdSeconds)
    {
        if (key == Key.Escape)
        {
            _hasPressedEscape = true;
        }

        game.Hold(key, holdSeconds);
        return $"key {key}" + (holdSeconds > 0 ? $" held {holdSeconds:0.00} s" : "");
    }

    private string Scroll()
    {
        var at = AnyPoint();
        var notches = random.Next(-5, 6);
        game.Scroll(at, notches);
        return $"wheel {notches} at {Format(at)}";
    }

    private string Type()
    {
        var text = Typed[random.Next(Typed.Length)];
        game.Type(text);
        return $"type \"{text}\"";
    }

    private string Leave()
    {
        game.Send(InputEvent.MouseLeave());
        return "mouse leaves the window";
    }

    private string Resize()
    {
        var (width, height) = WindowSizes[random.Next(WindowSizes.Length)];
        game.Resize(width, height);
        return $"resize to {width} x {height}";
    }

    /// <summary>The controls that a touch in their middle would reach now, in a stable order.</summary>
    private List<Control> ReachableControls()
    {
        var ui = game.Engine.UI;
        var screen = new Rect(Vector2.Zero, game.Engine.Display.Size);
        return
        [
            .. game.Engine.Scenes.Current.Root.FindAllInChildren<Control>()
                .Concat(game.Engine.Scenes.PersistentRoot.FindAllInChildren<Control>())
                .Where(control => control.IsInteractable
                    && screen.Contains(ui.ScreenRect(control.Node).Center)
                    && ui.TakesTouch(control.Node)),
        ];
    }

    /// <summary>The first control shown that reads or is named like a way back, and that a touch reaches.</summary>
    private Node? WayBack() => WaysBack.SelectMany(WayBackControls).FirstOrDefault(control =>
        control.Find<Control>() is { IsInteractable: true } && game.Engine.UI.TakesTouch(control));

    private bool IsWayBack(Node control) => WaysBack.SelectMany(WayBackControls).Contains(control);

    // A label lets pointers through to its button, so the way back is the control around what reads like one.
    private IEnumerable<Node> WayBackControls(string way) =>
        game.Engine.UI.FindAll(way).Select(found => found.FindInParents<Control>()?.Node ?? found);

    private Vector2 AnyPoint()
    {
        var size = game.Engine.Display.Size;
        return new Vector2((float)random.NextDouble() * size.X, (float)random.NextDouble() * size.Y);
    }

    private float Spread(float most) => (float)((random.NextDouble() * 2) - 1) * most;

    private static string Name(Node node) =>
        node.Parent is { } parent ? $"'{parent.Name}/{node.Name}'" : $"'{node.Name}'";

    private static string Format(Vector2 point) => $"({point.X:0}, {point.Y:0})";
}
